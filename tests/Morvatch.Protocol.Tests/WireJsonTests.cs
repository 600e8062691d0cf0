using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Morvatch.Protocol.Tests;

public class WireJsonTests
{
    /// <summary>
    /// The runtime keeps the accessors of the latest records for a second or so, and lets go of them as it makes others; so
    /// records of other types keep being written until the first is gone.
    /// </summary>
    [Fact]
    public void ARecordOfAnAssemblyThatIsUnloadedDoesNotKeepItLoaded()
    {
        WeakReference note = RoundTrip("Note");

        for (int i = 0; i < 30 && note.IsAlive; i++)
        {
            Thread.Sleep(200);
            _ = RoundTrip($"Other{i}");
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(note.IsAlive);
    }

    /// <summary>Writes and reads a record of a type made for it, in an assembly of its own that can be unloaded.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference RoundTrip(string name)
    {
        AssemblyBuilder assembly = AssemblyBuilder.DefineDynamicAssembly(new(name), AssemblyBuilderAccess.RunAndCollect);
        TypeBuilder builder = assembly.DefineDynamicModule(name).DefineType(name, TypeAttributes.Public);
        builder.DefineField("text", typeof(string), FieldAttributes.Public);
        Type type = builder.CreateType();

        object written = Activator.CreateInstance(type)!;
        type.GetField("text")!.SetValue(written, "kept");
        object read = WireJson.Read(WireJson.WriteIndented(written), type)!;

        Assert.Equal("kept", type.GetField("text")!.GetValue(read));
        Assert.Equal("""{"text":"kept"}""", WireJson.Write(read));
        return new WeakReference(type);
    }
}
