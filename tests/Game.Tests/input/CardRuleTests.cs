using Lawnguard.Tests.Ui.Cards;

namespace Lawnguard.Tests.PlayerInput;

/// <summary>The cost, cooldown and ban rules a card applies to itself when it is made and on its first frame.</summary>
public sealed class CardRuleTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainCards();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    public static TheoryData<LevelType, int, PlantType, bool, int?> LevelCases => new()
    {
        // Stat cost on an ordinary day board, mushrooms with their surcharge.
        { LevelType.Advanture, 1, PlantType.Peashooter, false, 100 },
        { LevelType.Advanture, 1, PlantType.SunFlower, true, 100 },
        { LevelType.Advanture, 1, PlantType.SmallPuff, false, 75 },
        { LevelType.Advanture, 1, PlantType.SmallPuff, true, 150 },
        // A challenge row keeps a few plants at a fixed price; the others go.
        { LevelType.Challenge, 40, PlantType.Peashooter, false, 100 },
        { LevelType.Challenge, 40, PlantType.StarFruit, false, 100 },
        { LevelType.Challenge, 40, PlantType.SunFlower, false, null },
        { LevelType.Challenge, 40, PlantType.Peashooter, true, null },
        // A kept mushroom keeps its fixed price: the shooting board charges no mushroom surcharge.
        { LevelType.Challenge, 40, PlantType.ScaredyShroom, false, 100 },
        { LevelType.Challenge, 42, PlantType.LilyPad, false, 25 },
        { LevelType.Challenge, 43, PlantType.SmallPuff, false, null },
        // The level plays at night by the pool: an extra mushroom card costs its stat price, nothing on top.
        { LevelType.Challenge, 43, PlantType.SmallPuff, true, 0 },
        { LevelType.Challenge, 121, PlantType.LilyPad, false, 0 },
        { LevelType.Challenge, 130, PlantType.Melonpult, false, 500 },
        { LevelType.Challenge, 56, PlantType.Present, false, 200 },
        { LevelType.Survival, 12, PlantType.PresentZombie, false, null },
        { LevelType.Survival, 15, PlantType.SnowPresent, false, 100 },
        { LevelType.Survival, 15, PlantType.Peashooter, false, null },
        // Cards only certain boards allow.
        { LevelType.Advanture, 1, PlantType.DiamondImitater, false, null },
        { LevelType.Advanture, 1, PlantType.SniperPea, false, null },
    };

    [Theory]
    [MemberData(nameof(LevelCases))]
    public void A_level_sets_the_cost_or_removes_the_card(LevelType type, int level, PlantType kind, bool extra, int? cost)
    {
        GameWorld.LevelIs(type, level);
        // The sniper pea also waits for tower progress; with it reached, the board's own rule is what decides.
        GameWorld.TowerAt(TowerData.LastLevel);
        world.StillBoard();
        var card = BankStrip.NewCard(kind, extra: extra);
        world.Step();

        if (cost is { } expected)
        {
            Assert.True(card.Exists());
            Assert.Equal(expected, card.theSeedCost);
        }
        else
        {
            Assert.False(card.Exists());
        }
    }

    [Fact]
    public void Night_boards_charge_no_mushroom_surcharge_and_snow_boards_none_for_the_ice_shroom()
    {
        world.StillBoard(setUp: b => b.SetFlags(f => f with { isNight = true }));
        var puff = BankStrip.NewCard(PlantType.SmallPuff);
        world.Step();
        Assert.Equal(0, puff.theSeedCost);

        world.StillBoard(setUp: b => b.OnMap(SceneType.Snow));
        var ice = BankStrip.NewCard(PlantType.IceShroom);
        var iceStats = PlantDataManager.GetPlantData(PlantType.IceShroom)!;
        world.Step();
        Assert.Equal(iceStats.cost, ice.theSeedCost);
    }

    [Fact]
    public void A_challenge_cooldown_sets_both_the_start_and_the_length_so_the_card_starts_ready()
    {
        GameWorld.LevelIs(LevelType.Challenge, 42);
        world.StillBoard();
        var blover = BankStrip.NewCard(PlantType.Blover);
        world.Step();
        Assert.Equal(100, blover.theSeedCost);
        Assert.Equal(50, blover.fullCD);
        Assert.Equal(50, blover.CD);
    }

    [Fact]
    public void The_chooser_background_shows_the_cost_before_the_first_frame_rules()
    {
        world.StillBoard();
        var puff = BankStrip.NewCard(PlantType.SmallPuff);
        var background = puff.parent!.Find("PacketBg")!.GetChild(1).GetComponent<UIText>()!;
        world.Step();
        Assert.Equal("0", background.text);
        Assert.Equal(75, puff.theSeedCost);
    }

    [Fact]
    public void Zombie_placing_boards_make_every_card_free_and_cool_down_at_once()
    {
        world.StillBoard(setUp: b => b.SetFlags(f => f with { isIZ = true }));
        var card = BankStrip.NewCard(PlantType.CherryBomb);
        world.Step();
        Assert.Equal(0, card.theSeedCost);
        Assert.Equal(0, card.fullCD);
    }

    [Fact]
    public void A_card_whose_maker_fixed_cost_and_cooldown_keeps_them()
    {
        world.StillBoard();
        var card = BankStrip.NewCard(PlantType.SmallPuff, setUp: c =>
        {
            c.fromSystem = true;
            c.theSeedCost = 5;
            c.fullCD = 2;
        });
        world.Step();
        Assert.Equal(5, card.theSeedCost);
        Assert.Equal(2, card.fullCD);
    }
}
