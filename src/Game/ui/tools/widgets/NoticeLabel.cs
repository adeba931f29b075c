namespace Lawnguard;

/// <summary>A notice label: each press of U shows the other of its two notices.</summary>
public class NoticeLabel : Behaviour
{
    public static readonly string[] Notices = { "公告：本游戏完全免费，请勿相信任何收费渠道", "公告：按U键可以切换公告" };

    public UIText? text;
    public bool a = true;

    public override void Update()
    {
        if (Input.GetKeyDown(KeyCode.U))
        {
            Flip();
        }
    }

    /// <summary>Shows the first notice when <see cref="a"/> is set, the second otherwise, and flips it.</summary>
    public void Flip()
    {
        if (text != null)
        {
            text.text = a ? Notices[0] : Notices[1];
        }
        a = !a;
    }
}
