using Lawnguard.Tests.Modes.Rogue;
using Lawnguard.Tests.Modes.Travel;

namespace Lawnguard.Tests.Zombies;

/// <summary>
/// Hits and heals that take a share of a zombie's full health, on zombies whose health a float no longer holds
/// to the point: each share is the truncated share of the whole number.
/// </summary>
public sealed class FullHealthShareTests
{
    const int Row = 2;

    public enum Share
    {
        HypnoBloverDrag,
        UltimateHypnoPumpkinDrain,
        UltimateChomperBite,
        WaterGargantuarVolleyHeal,
        FrostLeaderStrike,
        HealEaterCap,
        ThawInTravel,
    }

    public static TheoryData<Share, int, int> Cases => new()
    {
        // A tenth of the charmed zombie's full health as the hypno blover blows.
        { Share.HypnoBloverDrag, 100_000_000, 10_000_000 },
        { Share.HypnoBloverDrag, 100_000_005, 10_000_000 },
        { Share.HypnoBloverDrag, 16_777_219, 1_677_721 },
        // A tenth of the pinned zombie's full health each second.
        { Share.UltimateHypnoPumpkinDrain, 100_000_005, 10_000_000 },
        { Share.UltimateHypnoPumpkinDrain, 16_777_219, 1_677_721 },
        // After its first swallow: full health × 150 × 0.001 × 3.2 % + 150.
        { Share.UltimateChomperBite, 100_000_000, 480_150 },
        { Share.UltimateChomperBite, 100_000_197, 480_150 },
        { Share.UltimateChomperBite, 16_777_291, 80_680 },
        // A tenth of its full health back at each volley, with the debuff that heals the gargantuars.
        { Share.WaterGargantuarVolleyHeal, 100_000_005, 10_000_000 },
        { Share.WaterGargantuarVolleyHeal, 16_777_219, 1_677_721 },
        // Five hundredths of a swimmer's full health at each of the frost leader's strikes.
        { Share.FrostLeaderStrike, 100_000_012, 5_000_000 },
        { Share.FrostLeaderStrike, 16_777_219, 838_860 },
        // A pumpkin of 100,000,000 mended by a pumpkin card: the heal eater takes a hundredth of its full health
        // (its body and its helmet of 4,200) in place of the tenth of the heal, two thirds of it through its armour
        // of 50: 1,000,042, 1,000,043 and 167,815 before the armour.
        { Share.HealEaterCap, 100_000_000, 666_694 },
        { Share.HealEaterCap, 100_000_197, 666_695 },
        { Share.HealEaterCap, 16_777_399, 111_876 },
        // Three tenths of what is left of it when its freeze ends, with the Travel buff of the lasting cold: the
        // ice-shroom's 20 leaves 9,999,983 and 16,777,199.
        { Share.ThawInTravel, 10_000_003, 2_999_994 },
        { Share.ThawInTravel, 16_777_219, 5_033_159 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_share_of_a_full_health_is_the_truncated_share_of_the_whole_number(Share share, int health, int expected)
    {
        int taken = share switch
        {
            Share.HypnoBloverDrag => OnDrawnBoard(w =>
            {
                var ally = Ally(w, Mouse.GetBoxXFromColumn(4), health);
                w.Plant(PlantType.HypnoBlover, 1, Row);
                return Loss(w, ally, health, 3f, "the blow");
            }),
            Share.UltimateHypnoPumpkinDrain => OnDrawnBoard(w =>
            {
                var pumpkin = w.Plant<UltimateHypnoPumpkin>(PlantType.UltimateHypnoPumpkin, 3, Row);
                var ally = Ally(w, pumpkin.transform.position.X + 0.3f, health);
                w.RunUntil(() => pumpkin.m_zombie == ally, 2f, "the pin");
                return Loss(w, ally, health, 1.5f, "the drain");
            }),
            Share.UltimateChomperBite => OnDrawnBoard(w =>
            {
                var chomper = w.MakeAsPlayer(PlantType.UltimateChomper, 2, Row);
                w.Step();
                var first = w.Zombie(Row, chomper.transform.position.X + 1.2f, still: true);
                w.RunUntil(() => GameWorld.Gone(first), 4f, "the first zombie is swallowed");
                var second = w.Tough(Row, chomper.transform.position.X + 1.2f, health);
                return Loss(w, second, health, 4f, "the bite");
            }),
            Share.WaterGargantuarVolleyHeal => InTravel(TravelDebuff.堡巨回血, w =>
            {
                var giant = w.Zombie(Row, 8.5f, kind: ZombieType.UltiWaterGargantuar);
                w.Step();
                giant.SetFullHealth(health);
                // Just over half: the first pea that hits sets off the volley.
                giant.theHealth = health / 2 + 10;
                w.PlantCard(PlantType.Peashooter, 0, Row);
                w.RunUntil(() => giant.theStatus == ZombieStatus.Default, 20f, "the volley");
                int before = giant.theHealth;
                w.RunUntil(() => giant.theHealth != before, 5f, "the heal");
                return giant.theHealth - before;
            }),
            Share.FrostLeaderStrike => AsFrostLeader(w =>
            {
                var swimmer = w.Zombie(Row, 6f, still: true).SetFullHealth(health);
                return Loss(w, swimmer, swimmer.CurrentFirstHealth, 4f, "the strike");
            }),
            Share.HealEaterCap => InDayLevel(w =>
            {
                var eater = w.Tough(0, Mouse.GetBoxXFromColumn(8), health, ZombieType.UltimateFootballZombie);
                var pumpkin = w.Plant(PlantType.Pumpkin, 3, Row).SetFullHealth(100_000_000);
                pumpkin.thePlantHealth /= 2;
                w.Board.SetSun(500);
                w.ClickAt(w.BankCard(PlantType.Pumpkin).transform.position);
                int before = eater.CurrentFirstHealth;
                w.ClickCell(3, Row);
                Assert.Equal(50_000_000, pumpkin.thePlantHealth);
                return before - eater.CurrentFirstHealth;
            }),
            Share.ThawInTravel => InTravel(UltiBuff.三尺之寒, w =>
            {
                var zombie = w.Tough(Row, 7f, health);
                w.Plant(PlantType.IceShroom, 1, 4);
                return w.HealthAtThaw(zombie) - zombie.theHealth;
            }),
            _ => throw new ArgumentOutOfRangeException(nameof(share)),
        };

        Assert.Equal(expected, taken);
    }

    // A zombie the player has charmed, standing still at x with this full health.
    static Zombie Ally(GameWorld w, float x, int health)
    {
        var ally = w.Zombies.SetZombieWithMindControl(Row, ZombieType.NormalZombie, x)!.SetFullHealth(health);
        ally.theOriginSpeed = 0f;
        return ally;
    }

    // What the first hit that lands takes from body and first armour.
    static int Loss(GameWorld w, Zombie zombie, int before, float seconds, string what)
    {
        w.RunUntil(() => zombie.CurrentFirstHealth < before, seconds, what);
        return before - zombie.CurrentFirstHealth;
    }

    static int OnDrawnBoard(Func<GameWorld, int> look)
    {
        using var w = GameWorld.DrawnBoard();
        int taken = look(w);
        Assert.Empty(w.Log.Errors);
        return taken;
    }

    static int InDayLevel(Func<GameWorld, int> look)
    {
        using var w = GameWorld.DayLevelInPlay(27);
        return look(w);
    }

    static int InTravel(object entry, Func<MenuWorld, int> look)
    {
        using var w = new MenuWorld();
        TravelRuns.Chosen(w, entry);
        return look(w);
    }

    static int AsFrostLeader(Func<MenuWorld, int> look)
    {
        using var w = new MenuWorld();
        RogueLeaderTests.Lead(w, LeaderType.UltimateFume);
        return look(w);
    }
}
