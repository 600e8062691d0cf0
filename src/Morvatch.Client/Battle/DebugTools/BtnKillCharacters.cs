/*
 * A debug row that kills up to a chosen number of active heroes of one side. The field and the
 * checkbox keep _characterCount and _isMine up to date, and Kill reads only those two when the
 * button is pressed.
 */
using System.Globalization;

namespace Morvatch.Client.Battle.DebugTools;

/// <summary>Kills heroes of one side on this client only; the server's next answer brings them back.</summary>
public sealed class BtnKillCharacters : View
{
    private TextField _iFCharacterCount = null!;
    private Toggle _toggleIsMine = null!;
    private Button button = null!;
    private int _characterCount = 3;
    private bool _isMine = true;

    protected override void OnStart()
    {
        _iFCharacterCount.Text = $"{_characterCount}";
        _toggleIsMine.IsOn = true;
        _iFCharacterCount.EditEnded += OnIFCharacterCountChanged;
        _toggleIsMine.Changed += OnToggleIsMineChanged;
        button.AddListener(nameof(Kill), Node);
    }

    protected override Node Build() =>
        Theme.Row(12,
            button = Theme.Button(Tone.Red, 150, 72, Theme.Value(26, "Kill")),
            _iFCharacterCount = Theme.Field("", 84, 60),
            _toggleIsMine = Theme.CheckBox(),
            Theme.Note(22, "Mine")).Sized(400, 72);

    private void OnIFCharacterCountChanged(string text)
    {
        // Text that is no whole number leaves the last good count in force and puts it back in the
        // field. Zero or a negative number is accepted, and Kill then takes no hero.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int count))
            _characterCount = count;
        else
            _iFCharacterCount.Text = $"{_characterCount}";
    }

    private void OnToggleIsMineChanged(bool isOn) => _isMine = isOn;

    private void Kill()
    {
        // The side is told by a part of the node's name, so renaming hero nodes breaks this
        // filter.
        IEnumerable<CharScript> side = Node.Scene!.Root.GetAllBelow<CharScript>()
            .Where(hero => hero.Node.IsActive && hero.Node.Name.Contains(_isMine ? "CM" : "CR", StringComparison.Ordinal));
        // The query is lazy and tests IsActive; ToList settles the choice before the first death
        // can change what it finds.
        foreach (CharScript hero in side.Take(_characterCount).ToList())
            hero.setCharDeath();
    }
}
