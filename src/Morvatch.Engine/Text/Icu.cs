using System.Runtime.InteropServices;

namespace Morvatch.Engine.Text;

/// <summary>
/// The few functions of ICU's common library that the text needs, found under their versioned names: the ICU that the .NET
/// runtime itself loads for its cultures.
/// </summary>
internal sealed unsafe class Icu
{
    /// <summary>The kind of break iterator that finds where a line may break.</summary>
    public const int LineBreaks = 2;

    /// <summary>What a break iterator gives once it has passed the text's end.</summary>
    public const int Done = -1;

    /// <summary>Newer than any ICU released yet, down to the oldest that a .NET runtime loads.</summary>
    private const int NewestVersion = 99, OldestVersion = 50;

    /// <summary>Null where no ICU can be had.</summary>
    public static readonly Icu? Common = Load();

    private delegate* unmanaged<int*, nint> openBidi;

    public delegate* unmanaged<nint, char*, int, byte, byte*, int*, void> SetParagraph { get; private init; }

    public delegate* unmanaged<nint, int*, byte*> Levels { get; private init; }

    public delegate* unmanaged<nint, void> Close { get; private init; }

    public delegate* unmanaged<byte*, int, int*, void> ReorderVisual { get; private init; }

    public delegate* unmanaged<int, int> Mirror { get; private init; }

    /// <summary>Of a kind, for a locale, over a text that must stay where it is until it is closed.</summary>
    public delegate* unmanaged<int, byte*, char*, int, int*, nint> OpenBreaks { get; private init; }

    public delegate* unmanaged<nint, int> NextBreak { get; private init; }

    public delegate* unmanaged<nint, void> CloseBreaks { get; private init; }

    public nint OpenParagraph()
    {
        int error = 0;
        nint bidi = openBidi(&error);
        return error > 0 || bidi == 0 ? throw new InvalidOperationException("ICU could not open a paragraph.") : bidi;
    }

    private static Icu? Load()
    {
        foreach ((string name, string suffix) in Candidates())
        {
            if (!NativeLibrary.TryLoad(name, typeof(Icu).Assembly, null, out nint library) ||
                !NativeLibrary.TryGetExport(library, "ubidi_open" + suffix, out nint open))
                continue;

            nint Find(string function) => NativeLibrary.GetExport(library, function + suffix);
            return new Icu
            {
                openBidi = (delegate* unmanaged<int*, nint>)open,
                SetParagraph = (delegate* unmanaged<nint, char*, int, byte, byte*, int*, void>)Find("ubidi_setPara"),
                Levels = (delegate* unmanaged<nint, int*, byte*>)Find("ubidi_getLevels"),
                Close = (delegate* unmanaged<nint, void>)Find("ubidi_close"),
                ReorderVisual = (delegate* unmanaged<byte*, int, int*, void>)Find("ubidi_reorderVisual"),
                Mirror = (delegate* unmanaged<int, int>)Find("u_charMirror"),
                OpenBreaks = (delegate* unmanaged<int, byte*, char*, int, int*, nint>)Find("ubrk_open"),
                NextBreak = (delegate* unmanaged<nint, int>)Find("ubrk_next"),
                CloseBreaks = (delegate* unmanaged<nint, void>)Find("ubrk_close"),
            };
        }

        return null;
    }

    /// <summary>
    /// Linux names the library and each of its functions by ICU's version; Windows and macOS carry one without versions.
    /// </summary>
    private static IEnumerable<(string Name, string Suffix)> Candidates()
    {
        if (OperatingSystem.IsWindows())
        {
            yield return ("icuuc.dll", "");
            yield return ("icu.dll", "");
        }
        else if (OperatingSystem.IsMacOS())
        {
            yield return ("libicucore.dylib", "");
        }
        else
        {
            for (int version = NewestVersion; version >= OldestVersion; version--)
                yield return ($"libicuuc.so.{version}", $"_{version}");
        }
    }
}
