namespace Lawnguard.Tests.Plants.Core;

using Plant = Lawnguard.Plant;

/// <summary>
/// Kinds with no class of their own run their family's base class, so they play as their family does: each made as
/// a player makes it (its parents fused, or its card) on a night lawn or in the pool in play, against a zombie of
/// its row, shows its family's effect and logs no error.
/// </summary>
public sealed class FamilyBaseKindTests : IDisposable
{
    readonly GameWorld world = new GameWorld(1019).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    const int Column = 2;

    // What the zombie in front shows a player, and whether the kind lives in the water.
    static readonly Dictionary<PlantType, (Type family, bool water, Func<Plant, Zombie, bool> effect)> s_kinds = new()
    {
        [PlantType.SeaShroom] = (typeof(SmallPuff), true, (p, z) => z.theHealth < 100000),
        [PlantType.DoublePuff] = (typeof(SmallPuff), false, (p, z) => z.theHealth < 100000),
        [PlantType.GatlingPuff] = (typeof(SmallPuff), false, (p, z) => z.theHealth < 100000),
        [PlantType.HypnoPuff] = (typeof(SmallPuff), false, (p, z) => z.theHealth < 100000 || z.isMindControlled),
        [PlantType.SnowGatling] = (typeof(SnowGatling), false, (p, z) => z.theHealth < 100000 && z.HasBuff(EffectType.Cold)),
        [PlantType.DarkThreePeater] = (typeof(ThreePeater), false, (p, z) => z.theHealth < 100000),
        [PlantType.AshThreePeater] = (typeof(ThreePeater), false, (p, z) => z.theHealth < 100000),
        [PlantType.FireSquash] = (typeof(Squash), false, (p, z) => GameWorld.Gone(z) || z.theHealth < 100000),
        [PlantType.Firekelp] = (typeof(Tanglekelp), true, (p, z) => GameWorld.Gone(z) || z.theHealth < 100000),
        [PlantType.IronSquash] = (typeof(Squash), false, (p, z) => GameWorld.Gone(z) || z.theHealth < 100000),
        [PlantType.MagnetDoom] = (typeof(DoomShroom), false, (p, z) => GameWorld.Gone(z) || z.theHealth < 100000),
        [PlantType.SilverDoom] = (typeof(DoomShroom), false, (p, z) => GameWorld.Gone(z) || z.theHealth < 100000),
        [PlantType.DoomGarlic] = (typeof(Garlic), false, (p, z) => z.theZombieRow != p.thePlantRow),
        [PlantType.SilverGarlic] = (typeof(Garlic), false, (p, z) => z.theZombieRow != p.thePlantRow),
        [PlantType.GoldGarlic] = (typeof(Garlic), false, (p, z) => z.theZombieRow != p.thePlantRow),
        [PlantType.TorchFireNut] = (typeof(WallNut), false, (p, z) => z.theAttackTarget == p.gameObject),
        [PlantType.FireCaltrop] = (typeof(Caltrop), false, (p, z) => z.theHealth < 100000),
        [PlantType.Firecracker] = (typeof(CherryJalapeno), false, (p, z) => z.theHealth < 100000),
        [PlantType.GarlicPot] = (typeof(Pot), false, (p, z) => z.theAttackTarget == p.gameObject),
        [PlantType.NutPot] = (typeof(Pot), false, (p, z) => z.theAttackTarget == p.gameObject),
        [PlantType.UmbrellaPot] = (typeof(Pot), false, (p, z) => z.theAttackTarget == p.gameObject),
    };

    public static TheoryData<PlantType> Kinds() => GameWorld.CasesOf(s_kinds);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_kind_without_a_class_of_its_own_plays_as_its_family(PlantType kind)
    {
        var (family, water, effect) = s_kinds[kind];
        world.Enter(LevelType.Advanture, water ? 25 : 12);
        world.Quiet().Play();
        world.Step();
        var board = world.Board;
        board.SetSun(90000);
        int row = Enumerable.Range(0, board.rowNum).First(r => (board.GetBoxType(Column, r) == BoxType.Water) == water);
        var plant = world.MakeAsPlayer(kind, Column, row);
        Assert.Equal(family, plant.GetType());
        world.Step(2);

        var zombie = world.Zombie(row, plant.transform.position.X + 2.5f);
        zombie.SetFullHealth(100000);
        world.StepUntil(() => effect(plant, zombie), 15f);
        Assert.True(effect(plant, zombie), $"{kind} showed no effect");
        Assert.Empty(world.Log.Errors);
    }
}
