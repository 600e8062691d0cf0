using System.Globalization;
using System.Runtime.InteropServices;

namespace Morvatch.Engine.Services.Phone;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string Model { get; }

    /// <summary>A two-letter ISO code, such as "en".</summary>
    string SystemLanguage { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Keeps the screen from dimming and sleeping while the game runs.</summary>
    void KeepAwake();
}

/// <summary>Any computer, as far as the runtime knows it. A test sets what it wants to be different.</summary>
public sealed class Computer : IDevice
{
    public string Model => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    public string SystemLanguage { get; set; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public bool IsNetworkReachable { get; set; } = true;

    /// <summary>Whether the game has asked for it. The host's window acts on that.</summary>
    public bool IsKeptAwake { get; private set; }

    public void KeepAwake() => IsKeptAwake = true;
}
