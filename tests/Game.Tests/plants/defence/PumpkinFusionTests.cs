namespace Lawnguard.Tests.Plants.Defence;

using Plant = Lawnguard.Plant;

/// <summary>
/// Pumpkin fusions made as a player makes them on a day lawn in play: a card dropped on a pumpkin that holds a
/// plant the card does not fuse with fuses with the pumpkin, keeps the plant inside, and the new shell runs its
/// own class; a card dropped on an empty pumpkin only plants inside it.
/// </summary>
public sealed class PumpkinFusionTests : IDisposable
{
    readonly GameWorld world = new GameWorld(1092).Tables().Art().Kinds();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    public PumpkinFusionTests()
    {
        world.Enter(LevelType.Advanture, 3);
        world.Quiet().Play();
        world.Step();
        board.SetSun(90000);
    }

    const int Row = 2, Column = 4;

    // The pumpkins whose first recipe fuses a card with a plain pumpkin, and, for those that act by themselves, what
    // a player sees them do to a zombie standing in their column two rows up, or to a bucket wearer beside them.
    static readonly Dictionary<PlantType, Func<Plant, Zombie, Zombie, bool>?> s_kinds = new()
    {
        [PlantType.FumePumpkin] = (p, above, beside) => above.theHealth < 100000,
        [PlantType.MagnetPumpkin] = (p, above, beside) => beside.CurrentAllHealth < 100000 + beside.theFirstArmorMaxHealth,
        [PlantType.LanternPumpkin] = (p, above, beside) => Board.Instance!.gridSystem.GetGrid(p.thePlantColumn, p.thePlantRow).lightLevel > 0,
        [PlantType.CactusPumpkin] = null,
        [PlantType.GarlicPumpkin] = null,
        [PlantType.PeaPumpkin] = null,
        [PlantType.NutPumpkin] = null,
        [PlantType.SunPumpkin] = null,
        [PlantType.SquashPumpkin] = null,
        [PlantType.TorchPumpkin] = null,
        [PlantType.DoomPumpkin] = null,
        [PlantType.ChomperPumpkin] = null,
        [PlantType.MelonPumpkin] = null,
        [PlantType.HypnoPumpkin] = null,
        [PlantType.PuffPumpkin] = null,
        [PlantType.ScaredyPumpkin] = null,
        [PlantType.BlowerPumpkin] = null,
        [PlantType.StarPumpkin] = null,
        [PlantType.PotatoPumpkin] = null,
    };

    public static TheoryData<PlantType> Kinds() => GameWorld.CasesOf(s_kinds);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_card_on_a_filled_pumpkin_makes_the_fusion_which_keeps_its_plant_and_runs_its_class(PlantType kind)
    {
        var pumpkin = world.MakeAsPlayer(kind, Column, Row);

        Assert.Equal(kind, pumpkin.thePlantType);
        Assert.Equal(KindClassTable<PlantType, Plant>.Get(kind), pumpkin.GetType());
        var cell = GameWorld.Cell(Column, Row);
        Assert.Equal(2, cell.Count);
        Assert.Single(cell, p => TypeMgr.IsPumpkin(p.thePlantType));

        float x = pumpkin.FootPoint.X;
        var above = world.Tough(0, x);
        var beside = world.Zombie(Row, x + 1.2f, still: false, ZombieType.BucketZombie);
        beside.SetFullHealth(100000);
        if (s_kinds[kind] is { } effect)
        {
            world.StepUntil(() => effect(pumpkin, above, beside), 8f);
            Assert.True(effect(pumpkin, above, beside), $"{kind} showed no effect");
        }
        else
        {
            world.Run(2f);
            Assert.True(pumpkin.Exists());
        }
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_card_on_an_empty_pumpkin_only_plants_inside_it()
    {
        world.Plant(PlantType.Pumpkin, Column, Row);
        var planted = world.TryPlant(PlantType.FumeShroom, Column, Row, free: false);
        Assert.NotNull(planted);
        var kinds = GameWorld.Cell(Column, Row).Select(p => p.thePlantType).Order().ToList();
        Assert.Equal([PlantType.FumeShroom, PlantType.Pumpkin], kinds);
    }
}

/// <summary>The sea pumpkin made in the pool as a player makes it: a sea-shroom card on a lily pad's filled pumpkin.</summary>
public sealed class SeaPumpkinFusionTests : IDisposable
{
    readonly GameWorld world = new GameWorld(1334).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_sea_shroom_card_on_a_filled_pumpkin_in_the_water_makes_the_sea_pumpkin()
    {
        world.Enter(LevelType.Advanture, 25);
        world.Quiet().Play();
        world.Step();
        int row = Enumerable.Range(0, world.Board.rowNum).First(r => world.Board.GetBoxType(2, r) == BoxType.Water);
        var pumpkin = world.MakeAsPlayer(PlantType.SeaPumpkin, 2, row);
        Assert.Equal(KindClassTable<PlantType, Lawnguard.Plant>.Get(PlantType.SeaPumpkin), pumpkin.GetType());
        Assert.Contains(GameWorld.Cell(2, row), p => p.thePlantType == PlantType.LilyPad);
        world.Run(1f);
        Assert.True(pumpkin.Exists());
        Assert.Empty(world.Log.Errors);
    }
}
