using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Morvatch.Testbed;

/// <summary>
/// A private copy of the client. Its state is static, so each client of a test gets the engine, the game and the test's own
/// code loaded anew; lambdas are carried over to the copy together with the plain values that they capture.
/// </summary>
/// <remarks>
/// A copy stays loaded until the process ends, as a player's game does, and is compiled as that is. Test processes whose
/// copies unloaded as they went crashed inside the runtime now and then; and code in a context that can unload is compiled
/// otherwise: a lambda made anew every two seconds allocated nothing there.
/// </remarks>
public sealed class ClientContext() : AssemblyLoadContext(nameof(ClientContext))
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly string[] SharedAssemblies = ["Morvatch.Protocol", "Morvatch.StandIn", "Morvatch.Testbed"];

    /// <summary>Runs the copy of a lambda. What it returns must be of a type that all copies share.</summary>
    public object? Invoke(Delegate lambda, params object?[] arguments)
    {
        MethodBase method = CopyOf(lambda.Method.Module.Assembly).ManifestModule.ResolveMethod(lambda.Method.MetadataToken)!;
        try
        {
            return method.Invoke(Carry(lambda.Target), arguments);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            ExceptionDispatchInfo.Throw(e.InnerException);
            throw;
        }
    }

    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsPrivate(assemblyName) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, assemblyName.Name + ".dll")) : null;

    private static bool IsPrivate(AssemblyName name) =>
        name.Name!.StartsWith("Morvatch.", StringComparison.Ordinal) && !SharedAssemblies.Contains(name.Name);

    private static bool IsPrivate(Type type) =>
        IsPrivate(type.Assembly.GetName())
        || type.GenericTypeArguments.Any(IsPrivate)
        || type.HasElementType && IsPrivate(type.GetElementType()!);

    private Assembly CopyOf(Assembly assembly) => LoadFromAssemblyName(assembly.GetName());

    /// <summary>
    /// Closures, test classes and enums are copied. Objects of another client's game stay behind, and arrive as null.
    /// </summary>
    private object? Carry(object? value)
    {
        if (value is null || !IsPrivate(value.GetType()))
            return value;

        Type type = value.GetType();
        bool isTestCode =
            type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.EndsWith("Tests", StringComparison.Ordinal);
        if (!isTestCode && !type.IsEnum)
            return null;

        Type twin = CopyOf(type.Assembly).ManifestModule.ResolveType(type.MetadataToken);
        if (type.IsEnum)
            return Enum.ToObject(twin, value);

        object copy = RuntimeHelpers.GetUninitializedObject(twin);
        foreach (FieldInfo field in type.GetFields(Fields))
            twin.GetField(field.Name, Fields)!.SetValue(copy, Carry(field.GetValue(value)));
        return copy;
    }
}
