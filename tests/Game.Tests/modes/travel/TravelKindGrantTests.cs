namespace Lawnguard.Tests.Modes.Travel;

/// <summary>
/// Travel buffs that strengthen one kind besides the kind their own checks watch: the gatling doom scaredy's big
/// shots, the big sniper's beams and berserker, the armoured starfruit's magnet system, the lunar cabbage's golden
/// light. Each is taken in the choice between rounds and its kind measured on the next round, beside a run that
/// took a buff leaving it alone.
/// </summary>
public sealed class TravelKindGrantTests
{
    /// <summary>One grant: the buff taken, what the round measures, and how the two measures must stand.</summary>
    public sealed record Case(object buff, Func<MenuWorld, float> measure, Func<float, float, bool> holds);

    // The health each hit takes from a tough zombie of the plant's row, until the hits say stop.
    static List<int> HitsOf(MenuWorld w, PlantType kind, Func<List<int>, bool> stop, float seconds)
    {
        w.Plant(kind, 1, 2);
        return EveryTravelIdTableTests.HitsOn(w, w.Tough(2, 7f, 100_000_000), stop, seconds);
    }

    static bool BigAtEnd(List<int> hits) => hits.Count > 1 && hits[^1] >= 3 * hits[0];

    // The small doom shots of a gatling doom scaredy before its first big one.
    static float SmallShotsBeforeBig(MenuWorld w) => HitsOf(w, PlantType.GatlingDoomScaredy, BigAtEnd, 90f).Count - 1;

    // The seconds from the gatling doom scaredy's first big shot to its next shot.
    static float SecondsAfterBig(MenuWorld w)
    {
        HitsOf(w, PlantType.GatlingDoomScaredy, BigAtEnd, 90f);
        var zombie = w.Board.zombieArray.First(z => z.Exists())!;
        int last = zombie.theHealth;
        return w.RunUntil(() => zombie.theHealth != last, 20f, "the shot after the big one");
    }

    // The first beam of a big sniper at full health.
    static float FirstBeam(MenuWorld w) => HitsOf(w, PlantType.UltimateBigSniper, hits => hits.Count > 0, 20f)[0];

    // The health a big sniper keeps after ten seconds of a zombie's bites and its own beams.
    static float SniperHealthAfterBites(MenuWorld w)
    {
        var sniper = w.Plant(PlantType.UltimateBigSniper, 1, 2);
        var zombie = w.Zombie(2, sniper.FootPoint.X + 1f);
        zombie.theHealth = zombie.theMaxHealth = 100_000_000;
        w.Run(10f);
        return sniper.thePlantHealth;
    }

    // The damage of the first of a block of armoured starfruits once the last is set down.
    static float StarBlockDamage(MenuWorld w)
    {
        var first = w.Plant(PlantType.IFVStar, 1, 1);
        for (int i = 1; i < 9; i++)
        {
            w.Plant(PlantType.IFVStar, 1 + i % 3, 1 + i / 3);
            w.Step();
        }
        return first.attackDamage;
    }

    // The first lob of a lunar cabbage whose cell two lanterns light.
    static float LitLunarLob(MenuWorld w)
    {
        w.Plant(PlantType.Plantern, 1, 1);
        w.Plant(PlantType.Plantern, 1, 3);
        return HitsOf(w, PlantType.UltimateLunarCabbage, hits => hits.Count > 0, 20f)[0];
    }

    public static TheoryData<string, Case> Grants => new()
    {
        { "the nuclear deterrent: a big doom shot every fourth shot, not every sixteenth",
            new(AdvBuff.核能威慑, SmallShotsBeforeBig, (plain, held) => (plain, held) == (15, 3)) },
        { "ever ready: no pause after a big doom shot",
            new(AdvBuff.枕戈待旦, SecondsAfterBig, (plain, held) => held < plain) },
        { "the hold-back: a big sniper's beam strikes three times as hard",
            new(UltiBuff.阻冲之, FirstBeam, (plain, held) => held == 3 * plain) },
        { "the berserker: a big sniper takes a share of each hit as low as its health",
            new(UltiBuff.狂战士, SniperHealthAfterBites, (plain, held) => held > plain) },
        { "the magnetic shield: each armoured starfruit set down raises the damage of its magnet system",
            new(AdvBuff.磁力护盾, StarBlockDamage, (plain, held) => held > plain) },
        { "the golden glow: a lit lunar cabbage gains three times its light's bonus",
            new(UltiBuff.金光闪闪, LitLunarLob, (plain, held) => held > plain) },
    };

    [Theory]
    [MemberData(nameof(Grants))]
    public void A_buff_strengthens_its_kind_on_the_next_round(string what, Case c)
    {
        var (plain, held) = EveryTravelIdTableTests.WithAndWithout(c.buff, c.measure);
        Assert.True(c.holds(plain, held), $"{what}: {plain} without the buff, {held} with it");
    }
}
