namespace Lawnguard;

/// <summary>
/// The lunar cabbage: the solar cabbage's lobs and pots without its sun bombs; its shot hits 100 harder per level
/// of light on its cell (at most 500, three times that where the board grants it). Its super skill renews the
/// lunar field to 30 s of life, or calls a new one.
/// </summary>
[PlantKind(PlantType.UltimateLunarCabbage)]
[PlantFacts(PlantType.UltimateLunarCabbage, SuperSkillCost = 1000, Clips = PlantClips.SkyCabbage, Body = ArtElement.Silver, NightRareForm = PlantType.UltimateRedLunar)]
[MixRecipe(PlantType.UltimateLunarCabbage, PlantType.UltimateCabbage, PlantType.Plantern, 80460, InOrder = true)]
[MixRecipe(PlantType.UltimateLunarCabbage, PlantType.UltimateRedLunar, PlantType.Plantern, 80470, InOrder = true)]
public partial class LunarCabbage : SolarCabbage
{
    /// <summary>Extra damage per light level, and the most light adds.</summary>
    public const int PerLight = 100, MostLight = 500;

    static readonly int SuperHash = Animator.StringToHash("super");

    public override BulletType GetBulletType() => BulletType.Bullet_lunarCabbage;

    /// <summary>Nothing: the lunar cabbages drop no sun bombs.</summary>
    public override void AttributeEvent()
    {
    }

    // The lunar cabbage's own strengthening: three times the bonus of the light.
    const int GoldenLight = 1;

    public override void UniqueEffect(Bullet bullet)
    {
        int bonus = Math.Min(PerLight * currentLightLevel, MostLight);
        bool golden = KindUpgrades.UpgradedNow(PlantType.UltimateLunarCabbage, GoldenLight);
        bullet.Damage = attackDamage + (golden ? 3 * bonus : bonus);
        bullet.fromType = thePlantType;
    }

    public override bool SuperSkill()
    {
        if (!SuperHeal())
        {
            return false;
        }
        anim?.SetTrigger(SuperHash);
        if (Lunar.Instance is { } lunar && lunar.Exists() && lunar.lifeTimer >= 0f)
        {
            lunar.Init();
            lunar.lifeTimer += Lunar.LifeSeconds;
        }
        else if (Lawn is { } board)
        {
            CreateLunar(board);
            services.PlaySound(SoundType.Portal, 0.5f, 1f);
        }
        return true;
    }

    /// <summary>Calls a lunar field over the board: the red one when a red lunar cabbage stands on it.</summary>
    public static Lunar? CreateLunar(Board board)
    {
        int slot = Lawnf.GetPlantCount(PlantType.UltimateRedLunar, board) > 0 ? Lunar.RedLunarItem : Lunar.LunarItem;
        var go = GameAPP.itemPrefab[slot] is { } template ? Instantiate(template, board.transform) : new GameObject("Lunar");
        go.transform.SetParent(board.transform, false);
        go.transform.localPosition = Solar.SkyObjectPosition;
        var lunar = go.GetComponent<Lunar>() ?? go.AddComponent<Lunar>();
        lunar.red = slot == Lunar.RedLunarItem;
        lunar.Init();
        board.boardSky.lunarObject = go;
        return lunar;
    }
}

/// <summary>The red lunar cabbage: a lunar cabbage whose presence makes every new lunar field the red one.</summary>
[PlantKind(PlantType.UltimateRedLunar)]
[PlantFacts(PlantType.UltimateRedLunar, SuperSkillCost = 1000, Clips = PlantClips.SkyCabbage)]
public partial class RedLunarCabbage : LunarCabbage
{
    public override BulletType GetBulletType() => BulletType.Bullet_redLunarCabbage;
}
