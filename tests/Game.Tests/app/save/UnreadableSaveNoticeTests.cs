namespace Lawnguard.Tests.App.Save;

/// <summary>The player is told on the title screen that a save could not be read, and for long enough to read it.</summary>
public class UnreadableSaveNoticeTests
{
    static bool NoticeShows(string text) =>
        InGameText.OnScreen.textHead!.activeInHierarchy && InGameText.OnScreen.textMesh!.text.Contains(text);

    [Fact]
    public void The_notice_of_a_save_kept_aside_stays_over_the_main_menu_for_its_ten_seconds()
    {
        using var scene = new MenuWorld(boot: false);
        scene.WritePlayerFile("{ \"theMoneyCount\": ");
        scene.BootAndStart();

        Assert.IsType<MainMenu>(GameAPP.UIManager!.menuStack.Last()[0]);
        Assert.True(NoticeShows("原文件已保留为"));
        scene.RunFor(9.5f);
        Assert.True(NoticeShows("存档读取失败"));
        scene.RunFor(1f);
        Assert.False(InGameText.OnScreen.textHead!.activeInHierarchy);
    }

    [Fact]
    public void A_readable_save_leaves_the_message_line_empty_at_start()
    {
        using var scene = new MenuWorld(boot: false);
        scene.WritePlayerFile("{ \"theMoneyCount\": 3 }");
        scene.BootAndStart();

        Assert.False(InGameText.OnScreen.textHead!.activeInHierarchy);
    }
}
