/*
 * Follows the notices about files from their report to the sheet that the player dismisses.
 * FileNotices takes reports before the game has started, is bound to the stage by Start, and shows
 * one sheet at a time, the next after OK is pressed. The test checks the order, the texts and the
 * path on each sheet.
 */
using Morvatch.Client.Core.Notices;

namespace Morvatch.Client.Tests.Core;

public sealed class FileNoticeTests
{
    private const string Folder = "/home/player/.local/share/Morvatch";

    [Fact]
    public void EachNoticeIsToldInTurnOverTheGameAndAFullDiskOnce() => Game.Play(game =>
    {
        // These come before there are texts, as what is found at the start does.
        var notices = new FileNotices();
        notices.SetAside($"{Folder}/stand-in.db.unreadable", isPlayerLost: true, lostKeys: [], isLossWhole: false);
        notices.DiskFull(Folder);
        notices.Start(game.Stage);
        game.Wait(0.1f);
        Assert.False(game.IsShown<FileNoticeSheet>());

        game.StartAtHome();
        FileNoticeSheet setAside = Assert.Single(game.Shown<FileNoticeSheet>());
        Assert.Equal($"{Folder}/stand-in.db.unreadable", setAside.Location.Text);
        Assert.True(game.Shows("TXT_SET_ASIDE_PLAYER_LOST"), "The sheet did not say that nothing of the player was read.");
        game.Wait(0.3f);
        game.Look("file-set-aside");

        game.Press(setAside.BtnOk);
        FileNoticeSheet full = game.UntilShown<FileNoticeSheet>();
        Assert.Equal(("TXT_DISK_FULL_TITLE", Folder), (full.Notice.TitleKey, full.Location.Text));
        game.Wait(0.3f);
        game.Look("disk-full");
        // The same full disk is reported again while its sheet is open. It must not be queued: the
        // next sheet to appear is the one for the file set aside below.
        notices.DiskFull(Folder);
        game.Press(full.BtnOk);

        notices.SetAside($"{Folder}/stand-in.db.unreadable2", isPlayerLost: false, ["TXT_LOST_GOLD", "TXT_LOST_QUESTS"], isLossWhole: false);
        FileNoticeSheet later = game.UntilShown<FileNoticeSheet>();
        Assert.Equal($"{Folder}/stand-in.db.unreadable2", later.Location.Text);
        Assert.All(["TXT_SET_ASIDE_PARTS_LOST_MORE", "TXT_LOST_GOLD", "TXT_LOST_QUESTS"],
            text => Assert.True(game.Shows(text), $"The sheet did not show {text}."));
        game.Wait(0.3f);
        game.Look("file-set-aside-in-part");
        game.Press(later.BtnOk);
        game.Wait(0.5f);
        // With the queue empty no sheet is left, and the home scene beneath is still the one
        // shown.
        Assert.False(game.IsShown<FileNoticeSheet>());
        Assert.Equal(SceneNames.Home, game.SceneName);
    });
}
