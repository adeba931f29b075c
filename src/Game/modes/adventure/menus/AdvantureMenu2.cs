/*
 * Lets the player change the stored gameDifficulty in steps of one and shows the result. Both
 * buttons go through AdjustDifficulty, which writes straight to the shared adventure record and
 * then redraws the label.
 */
namespace Lawnguard;

/// <summary>The difficulty of the special levels, 0 to 10, raised and lowered by its buttons.</summary>
public class AdvantureMenu2 : BaseMenu
{
    public const int MaxDifficulty = 10;

    public UIText difficulty = null!;

    public override void Start() => Refresh();

    public void AdjustDifficulty(int value)
    {
        var data = AdvantureConfig.data;
        // The clamp makes a press at either end harmless: 10 with +1 stays 10, and 0 with -1 stays
        // 0.
        data.gameDifficulty = Math.Clamp(data.gameDifficulty + value, 0, MaxDifficulty);
        Refresh();
    }

    void Refresh()
    {
        var data = AdvantureConfig.data;
        // The +2 of hard mode is only appended to the text; the stored number does not include it.
        difficulty.text = string.Format("难度阶数：{0}", data.gameDifficulty) + (data.hardMode ? "+2" : "");
    }

    public static GameObject Build()
    {
        var (root, menu, panel) = AdvantureSubMenu.Frame<AdvantureMenu2>("AdvantureMenu2", "特殊关卡难度", new Vector2(900, 560));
        menu.difficulty = AdvantureSubMenu.Text(panel, "Difficulty", "难度阶数：0", 52f, new Vector2(0, 60), new Vector2(700, 80));
        AdvantureButton.Create("Lower", panel, "-1", new Vector2(160, 90), 48f, new Vector2(-260, -70), () => menu.AdjustDifficulty(-1));
        AdvantureButton.Create("Raise", panel, "+1", new Vector2(160, 90), 48f, new Vector2(260, -70), () => menu.AdjustDifficulty(1));
        return root.gameObject;
    }
}
