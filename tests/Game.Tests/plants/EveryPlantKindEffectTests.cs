namespace Lawnguard.Tests.Plants;

using Plant = Lawnguard.Plant;

/// <summary>
/// Every plant kind the game declares, grouped by family, set on a pool level by its card's road through the plant
/// factory (else set down as a level or a fusion sets it) and met by its natural opponent in its row: each family
/// shows its own defining effect. Shooters, throwers and bombs take health off the zombie; nuts hold it; producers
/// make sun or money; pots and lily pads carry a plant; ice stops the zombie; magnets take its metal; clovers blow a
/// balloon zombie away; garlic sends it off its row; torches make a shot through them stronger; mines wait armed
/// for it; gifts and wheat turn into another plant; lanterns light the cells about them; lotuses mend a worn plant;
/// umbrellas catch the catapult's lob at a plant beside them. Kinds whose effect cannot show on a plain board are listed with
/// the reason, and so are the kinds still lacking whose mending is under way in its own change.
/// </summary>
public sealed class EveryPlantKindEffectTests : IDisposable
{
    readonly GameWorld world = new GameWorld(4242).Tables().Art().Kinds();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    const int Level = 20, LandRow = 1, WaterRow = 2, Column = 3, Health = 3000;

    /// <summary>The defining effect a family shows against its opponent.</summary>
    public enum Effect
    {
        Hurts,
        Holds,
        MakesSun,
        Carries,
        Stops,
        TakesMetal,
        BlowsAway,
        Changes,
        Diverts,
        HurtsWithAPea,
        Mines,
        HurtsAFlyer,
        Ripens,
        Lights,
        Heals,
        Shields,
    }

    // The family of a kind by the classes its own class builds on, the first that matches.
    static readonly (string family, Effect effect)[] s_families =
    {
        ("Producer", Effect.MakesSun), ("Marigold", Effect.MakesSun),
        ("Pot", Effect.Carries), ("LilyPad", Effect.Carries),
        ("IceShroom", Effect.Stops), ("SmallIceShroom", Effect.Stops),
        ("Magnetshroom", Effect.TakesMetal),
        ("Blover", Effect.BlowsAway),
        ("Present", Effect.Changes), ("Wheat", Effect.Changes), ("ImitateWheat", Effect.Changes),
        ("CactusBlover", Effect.HurtsAFlyer), ("CactusStar", Effect.HurtsAFlyer),
        ("CabbageUmbrella", Effect.Holds),
        ("Plantern", Effect.Lights),
        ("Umbrellaleaf", Effect.Shields),
        ("IceLotus", Effect.Heals),
        ("DoomSeed", Effect.Ripens),
        ("CornCaltrop", Effect.Stops),
        ("BucketPlant", Effect.Holds), ("Apple", Effect.Holds), ("NutBlover", Effect.Holds), ("Chrysantheautumn", Effect.Holds),
        ("Garlic", Effect.Diverts),
        ("TorchWood", Effect.HurtsWithAPea),
        ("SquashNut", Effect.Hurts),
        ("PotatoMine", Effect.Mines),
        ("BigWallNut", Effect.Hurts),
        ("WallNut", Effect.Holds),
    };

    /// <summary>
    /// Kinds whose effect a plain pool board cannot show, with the reason. The tower plants are left out as a
    /// family: they act on a tower-defence route, which only a tower level lays.
    /// </summary>
    static readonly Dictionary<PlantType, string> s_notOnAPlainBoard = new()
    {
        [PlantType.CobCannon] = Aimed,
        [PlantType.MelonCannon] = Aimed,
        [PlantType.FireCannon] = Aimed,
        [PlantType.IceCannon] = Aimed,
        [PlantType.UltimateExplodeCannon] = Aimed,
        [PlantType.UltimateMelonCannon] = Aimed,
        [PlantType.UltimateIceDoom] = Aimed,
        [PlantType.DoomFume] = "fires only when the player clicks it",
        [PlantType.SunStar] = "fires only when the player clicks it, paying 25 sun a volley",
        [PlantType.GoldSunflower] = "pours out its stored sun only through its bought super skill",
        [PlantType.GoldDoom] = "blasts only through its bought super skill",
        [PlantType.PineFurnace] = Warms,
        [PlantType.BambooFurnace] = Warms,
        [PlantType.ShulkFurnace] = Warms,
        [PlantType.SpruceFurnace] = Warms,
        [PlantType.IceFurnace] = Warms,
        [PlantType.WaterFurnace] = Warms,
        [PlantType.SuperFurnace] = Warms,
        [PlantType.SmallUmbrella] = "sprouts copies of itself every 30 s and pushes back small zombies only",
        [PlantType.MagnetBox] = NoTemplate,
        [PlantType.MagnetInterface] = NoTemplate,
        [PlantType.GoldMagnet] = "pulls the player's shots of the rows beside it into its row",
        [PlantType.CabbageFume] = "turns back the lobs aimed at it, which only a lobbing zombie throws",
        [PlantType.NutFume] = "shoots only by eating a puff-nut beside it",
        [PlantType.EndoFlame] = "eats the shots that fly by it, which need a shooter",
        [PlantType.IceBean] = "stands as a plain plant: it has no effect of its own",
        [PlantType.ScaredyBlover] = "stands as a plain plant: it has no effect of its own, and never blows",
        [PlantType.VectorPlant] = "routes zombies only to another vector plant it is aimed at",
        [PlantType.GoldScaryPot] = "is fed plants with the glove and breaks into a vase when clicked or run over",
        [PlantType.ImitateWheat] = "turns into the kind of a strong plant beside it, and alone has none to copy",
        [PlantType.BloverUmbrella] = "covers only its own cell, throwing back at once the lobs aimed at itself",
        [PlantType.LotusAloes] = "gains the charges it spends on its healing ice block only from freezes",
        [PlantType.SeaScaredyshroom] = "stays hidden under water until the player feeds it a sea-shroom card",
        [PlantType.DeathChomper] = "bites only when the player clicks it",
        [PlantType.DoomSeaShroom] = "throws its doom shot only when the player feeds it a card",
        [PlantType.IceSeashroom] = "freezes the zombies near it only when the player feeds it a card",
        [PlantType.DeathMine] = "rises only after 30 s, after a zombie walking in from the lawn's edge has eaten it",
    };

    // The shooter a torch is met with when peas are not what it lights, and the torch that swallows the peas and
    // breathes their damage out itself (so any harm at all is its own).
    static readonly Dictionary<PlantType, PlantType> s_torchShooters = new() { [PlantType.StarTorch] = PlantType.StarFruit };
    static readonly HashSet<PlantType> s_swallowingTorches = new() { PlantType.TorchFume };
    // and the coin torch, whose gold coin hits as hard as the shot it was but pays for its hit.
    static readonly HashSet<PlantType> s_payingTorches = new() { PlantType.GoldThreeTorch };

    const string Aimed = "fires where the player aims it: a click on it, then one on the lawn";
    const string NoTemplate = "has no template: a level that asks for one gets the peashooter planted in its place";
    const string Warms = "warms its cell against freezing and runs on the energy of plants fused into it";

    /// <summary>
    /// Kinds whose missing effect is mended in its own change and that this table finds lacking today; the lead
    /// empties this table after merging those changes.
    /// </summary>
    static readonly Dictionary<PlantType, string> s_mendedElsewhere = new()
    {
    };

    static IEnumerable<string> Chain(Type type)
    {
        for (var t = type; t != null && t != typeof(Plant); t = t.BaseType)
        {
            yield return t.Name;
        }
    }

    /// <summary>The family's effect of a kind: by its classes, else the shooters' and bombs' harm.</summary>
    public static Effect EffectOf(PlantType kind)
    {
        var chain = Chain(KindClassTable<PlantType, Plant>.Declared[kind]).ToList();
        foreach (var (family, effect) in s_families)
        {
            if (chain.Contains(family))
            {
                return effect;
            }
        }
        return Effect.Hurts;
    }

    public static TheoryData<PlantType> Kinds()
    {
        GameBoot.Kinds();
        var data = new TheoryData<PlantType>();
        foreach (var kind in KindClassTable<PlantType, Plant>.Declared.Keys.OrderBy(k => (int)k))
        {
            if (!Lawnf.TowerPlant(kind) && !s_notOnAPlainBoard.ContainsKey(kind) && !s_mendedElsewhere.ContainsKey(kind))
            {
                data.Add(kind);
            }
        }
        return data;
    }

    static bool OnWater(PlantType kind) => TypeMgr.IsWaterPlant(kind);

    /// <summary>The kind on the test cell: by its card's road where the cell takes it, else set down free.</summary>
    Plant Set(PlantType kind, int row)
    {
        world.Enter(LevelType.Advanture, Level);
        world.Quiet().Play();
        world.Step();
        board.SetSun(90000);
        Array.Fill(GameAPP.clgLevelCompleted, true);
        TravelMgr.ulockedPlants_temp.Add(kind);
        var plant = world.TryPlant(kind, Column, row, free: false) ?? world.TryPlant(kind, Column, row, free: true);
        Assert.True(plant != null, $"{kind} does not stand: \"{GameWorld.Message}\"");
        return plant!;
    }

    Zombie Opponent(Effect effect, int row, Plant plant, bool water)
    {
        var kind = effect switch
        {
            Effect.TakesMetal => water ? ZombieType.BucketZombieDuck : ZombieType.BucketZombie,
            Effect.BlowsAway or Effect.HurtsAFlyer => ZombieType.BalloonZombie,
            Effect.Shields => ZombieType.CatapultZombie,
            _ => water ? ZombieType.ZombieDuck : ZombieType.NormalZombie,
        };
        // A mine arms before the zombie walks onto it and a nut meets it walking; the others meet a zombie that
        // stands in reach (beyond it for the kinds that hide from one close by) and does not eat them first.
        bool hides = Chain(plant.GetType()).Any(c => c.Contains("Scaredy", StringComparison.Ordinal));
        bool still = effect is Effect.MakesSun or Effect.Carries or Effect.Changes or Effect.Ripens or Effect.Lights or Effect.Heals;
        float distance = effect switch
        {
            Effect.Mines => 9f,
            Effect.Shields => 5f,
            Effect.MakesSun or Effect.Carries or Effect.Changes or Effect.Lights or Effect.Heals => 6f,
            Effect.BlowsAway or Effect.HurtsAFlyer or Effect.Ripens => 3f,
            _ => hides ? 4f : 1.3f,
        };
        var zombie = world.Zombie(row, plant.FootPoint.X + distance, still, kind);
        zombie.SetFullHealth(Health);
        return zombie;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_shows_its_familys_effect_against_its_opponent(PlantType kind)
    {
        var effect = EffectOf(kind);
        bool water = OnWater(kind);
        int row = water ? WaterRow : LandRow;
        var plant = Set(kind, row);
        float foot = plant.FootPoint.X;
        var zombie = Opponent(effect, row, plant, water);
        int start = zombie.CurrentAllHealth;
        var armour = zombie.theFirstArmorType;
        int sun = board.boardPurse.theSun, money = board.boardPurse.theMoney;
        var suns = world.Suns.ToHashSet();
        world.Log.Messages.Clear();

        // Harm is health taken, a kill, or the zombie charmed over to the plants' side.
        bool Hurt() => !zombie.Exists() || zombie.theHealth <= 0 || zombie.CurrentAllHealth < start || zombie.isMindControlled;
        bool Shown()
        {
            return effect switch
            {
                Effect.Hurts => Hurt(),
                // Sun or coins on the lawn, or a production that strikes the zombie.
                Effect.MakesSun => board.boardPurse.theSun > sun || board.boardPurse.theMoney > money || world.Suns.Any(s => !suns.Contains(s))
                    || board.GetComponentsInChildren<CoinMoney>().Length > 0 || Hurt(),
                Effect.Stops => Hurt() || zombie.HasBuff(EffectType.Freeze) || zombie.HasBuff(EffectType.Cold)
                    || zombie.HasBuff(EffectType.Butter),
                Effect.HurtsAFlyer or Effect.Ripens => Hurt(),
                Effect.TakesMetal => zombie.Exists() && zombie.theFirstArmorType != armour || Hurt(),
                Effect.BlowsAway => !zombie.Exists() || Hurt(),
                // Something else in its place: a plant, or the card it leaves.
                Effect.Changes => !plant.Exists() && (GameWorld.Cell(Column, row).Count > 0 || GameWorld.DroppedCards.Count > 0
                    || EngineObject.FindObjectsOfType<FreezedPlant>().Count > 0),
                _ => false,
            };
        }

        bool shown;
        switch (effect)
        {
            case Effect.Holds:
                // Held: the zombie, still in front of it, gets no further for 3 s, or is sent off its row.
                float held = 0f, at = zombie.FootPoint.X;
                shown = world.StepUntil(() =>
                {
                    if (zombie.Exists() && zombie.theZombieRow != row)
                    {
                        return true;
                    }
                    if (zombie.Exists() && plant.Exists())
                    {
                        float x = zombie.FootPoint.X;
                        held = x - foot > -0.4f && x > at - 0.05f ? held + GameWorld.Frame : 0f;
                        if (held == 0f)
                        {
                            at = x;
                        }
                    }
                    return held >= 3f;
                }, 30f);
                break;
            case Effect.Carries:
                var carried = world.TryPlant(PlantType.Peashooter, Column, row, free: false);
                shown = carried != null && plant.Exists();
                break;
            case Effect.Diverts:
                shown = world.StepUntil(() => zombie.Exists() && zombie.theZombieRow != row, 30f);
                break;
            case Effect.HurtsWithAPea:
                var shooter = s_torchShooters.GetValueOrDefault(kind, PlantType.Peashooter);
                if (water)
                {
                    world.Plant(PlantType.LilyPad, Column - 1, row);
                }
                world.Plant(shooter, Column - 1, row);
                // The shot that went through it hits harder than a plain one, or carries the torch's element.
                int plain = PlantDataManager.GetPlantData(shooter)!.attackDamage;
                int paid = world.Board.boardPurse.theMoney;
                shown = world.StepUntil(Hurt, 30f) && (!zombie.Exists() || start - zombie.CurrentAllHealth > plain
                    || zombie.effects.Count > 0 || zombie.isMindControlled || s_swallowingTorches.Contains(kind)
                    || s_payingTorches.Contains(kind) && world.Board.boardPurse.theMoney > paid);
                break;
            case Effect.Mines:
                shown = world.StepUntil(Hurt, 45f);
                break;
            case Effect.Shields:
                // A lob the catapult throws at the plant beside it is caught.
                world.Plant(PlantType.Peashooter, Column - 1, row);
                shown = world.StepUntil(() => plant is Umbrellaleaf { blocking: true }, 30f);
                break;
            case Effect.Lights:
                // The cell beside it is lit.
                shown = world.StepUntil(() => board.gridSystem.GetGrid(Column + 1, row).lightLevel > 0, 5f);
                break;
            case Effect.Heals:
                // A worn plant beside it, on the land row above, is mended once its charges are full.
                var worn = world.Plant(PlantType.Peashooter, Column, LandRow);
                worn.thePlantHealth = 1;
                shown = world.StepUntil(() => worn.Exists() && worn.thePlantHealth > 1, 60f);
                break;
            case Effect.Changes or Effect.Ripens:
                shown = world.StepUntil(Shown, 45f);
                break;
            default:
                // First the zombie stands in reach, so a plant that strikes from where it is is not eaten first;
                // then it walks on, into the plants that act at a touch.
                float speed = zombie.theOriginSpeed;
                zombie.theOriginSpeed = 0f;
                shown = world.StepUntil(Shown, 15f);
                if (!shown && zombie.Exists())
                {
                    zombie.theOriginSpeed = speed;
                    shown = world.StepUntil(Shown, 25f);
                }
                break;
        }

        Assert.True(shown, $"{kind} ({effect}): the effect does not show; zombie {(zombie.Exists() ? $"{zombie.CurrentAllHealth}/{start} at {zombie.FootPoint.X - foot:F2} from it" : "gone")}, plant {(plant.Exists() ? "stands" : "gone")}");
        Assert.Empty(world.Log.Errors);
    }
}
