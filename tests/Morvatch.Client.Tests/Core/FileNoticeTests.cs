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
        notices.SetAside($"{Folder}/stand-in.db.unreadable");
        notices.DiskFull(Folder);
        notices.Start(game.Stage);
        game.Wait(0.1f);
        Assert.False(game.IsShown<FileNoticeSheet>());

        game.StartAtHome();
        FileNoticeSheet setAside = Assert.Single(game.Shown<FileNoticeSheet>());
        Assert.Equal($"{Folder}/stand-in.db.unreadable", setAside.Location.Text);
        game.Wait(0.3f);
        game.Look("file-set-aside");

        game.Press(setAside.BtnOk);
        FileNoticeSheet full = game.UntilShown<FileNoticeSheet>();
        Assert.Equal(("TXT_DISK_FULL_TITLE", Folder), (full.Notice.TitleKey, full.Location.Text));
        game.Wait(0.3f);
        game.Look("disk-full");
        notices.DiskFull(Folder);
        game.Press(full.BtnOk);

        notices.SetAside($"{Folder}/stand-in.db.unreadable2");
        FileNoticeSheet later = game.UntilShown<FileNoticeSheet>();
        Assert.Equal($"{Folder}/stand-in.db.unreadable2", later.Location.Text);
        game.Press(later.BtnOk);
        game.Wait(0.5f);
        Assert.False(game.IsShown<FileNoticeSheet>());
        Assert.Equal(SceneNames.Home, game.SceneName);
    });
}
