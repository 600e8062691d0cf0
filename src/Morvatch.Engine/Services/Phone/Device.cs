using System.Globalization;
using System.Runtime.InteropServices;
using Morvatch.Engine.Drawing;

namespace Morvatch.Engine.Services.Phone;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string Model { get; }

    /// <summary>A two-letter ISO code, such as "en".</summary>
    string SystemLanguage { get; }

    bool IsNetworkReachable { get; }

    /// <summary>In pixels, the part of the screen that no notch or bar of the system's covers.</summary>
    Vector2 SafeAreaSize { get; }

    /// <summary>Keeps the screen from dimming and sleeping while the game runs.</summary>
    void KeepAwake();
}

/// <summary>Any computer, as far as the runtime knows it. A test sets what it wants to be different.</summary>
public sealed class Computer : IDevice
{
    public string Model => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    public string SystemLanguage { get; set; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public bool IsNetworkReachable { get; set; } = true;

    /// <summary>The whole window, which its host keeps up to date; without a window, the picture at its design size.</summary>
    public Vector2 SafeAreaSize { get; set; } = Screen.Size;

    /// <summary>Whether the game has asked for it. The host's window acts on that.</summary>
    public bool IsKeptAwake { get; private set; }

    public void KeepAwake() => IsKeptAwake = true;
}
