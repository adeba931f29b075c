/*
 * Fills a scroll list once, at Start, with an introduction and then one entry for each difficulty
 * table of ZombieLevelDictionary. Build supplies the sample text and the scroll content that
 * InitText works on, and InitText destroys the sample when the list is done, so it can run only
 * once.
 */
namespace Lawnguard;

/// <summary>The help page on zombie strength: how tiers strengthen zombies and each difficulty's tier shares.</summary>
public class AdvantureHelpMenu : BaseMenu
{
    public const string Intro = "高阶僵尸有更高的基础属性加成\n每提升一阶（从2阶起），血量与攻击力均增加<color=red>100%</color>\n各难度下不同阶数僵尸的出现概率如下\n";

    public UIText sampleText = null!;
    public RectTransform contant = null!;

    public override void Start() => InitText();

    public void InitText()
    {
        AdvantureSubMenu.Entry(sampleText, 0, Intro + AdvantureAwardButton.Separator);
        int tables = ZombieLevelDictionary.TableCount;
        for (int d = 0; d < tables; d++)
        {
            string text = string.Format("难度{0}：\n", d);
            int shown = 0;
            foreach (var (tier, percent) in ZombieLevelDictionary.GetZombieLevelProbabilitySmart(d))
            {
                // Tiers without a chance are left out and do not count toward the six of a line.
                if (percent <= 0)
                {
                    continue;
                }
                text += string.Format("{0}阶：<color=red>{1}%</color> ", tier, percent);
                shown++;
                if (shown == 6)
                {
                    text += "\n";
                }
            }
            // Keeps entries equally tall: 4 tiers give one line and a blank one, 8 tiers give two
            // lines. From six on, the loop has already added this break.
            if (shown <= 5)
            {
                text += "\n";
            }
            AdvantureSubMenu.Entry(sampleText, d + 1, text + "\n" + AdvantureAwardButton.Separator);
        }
        EngineObject.Destroy(sampleText.gameObject);
        // One slot per table plus one for the introduction.
        contant.sizeDelta = new Vector2(contant.sizeDelta.X, AdvantureMissionMenu.EntryHeight * (tables + 1));
    }

    public static GameObject Build()
    {
        var (root, menu, panel) = AdvantureSubMenu.Frame<AdvantureHelpMenu>("AdvantureHelpMenu", "僵尸强度说明", new Vector2(1400, 900));
        var (scroll, sample) = AdvantureSubMenu.List(panel, new Vector2(1240, 620), new Vector2(0, 10));
        menu.sampleText = sample;
        menu.contant = scroll.content!;
        return root.gameObject;
    }
}
