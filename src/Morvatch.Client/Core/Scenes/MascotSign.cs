namespace Morvatch.Client.Core.Scenes;

/// <summary>The picture at the top of a notice: the mascot, beside a glowing icon for what the notice is about.</summary>
public sealed class MascotSign(string mascot, string icon, Color glow) : View
{
    protected override Node Build() =>
        Theme.Well(Dialog.InnerWidth, 300,
            Theme.Glow(260, glow.WithAlpha(0.35f)).At(140, 0),
            Theme.Icon(mascot, 270).At(-100, 0),
            Theme.Icon(icon, 140).At(140, 0));
}
