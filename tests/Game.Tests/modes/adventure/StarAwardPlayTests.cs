using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Adventure;

using Plant = Lawnguard.Plant;

/// <summary>
/// Mission awards won the way the game records a finished mission, seen in play on a star-adventure level entered
/// from its map button: each is measured once without the award and once with it.
/// </summary>
public class StarAwardPlayTests
{
    /// <summary>One award: where it is played, the cards taken, what is measured and what the award makes of it.</summary>
    public sealed record Case(AdvantureLevel played, (AdvantureLevel, MissionResult) award, PlantType[] seeds,
        Func<MenuWorld, float> measure, Func<float, float> withAward, float tolerance = 0f);

    static CardUI Card(PlantType kind) => InGameUI.Instance!.Cards.First(c => c.thePlantType == kind);

    static float SunSpentOn(MenuWorld g, PlantType kind)
    {
        int before = g.Board.boardPurse.theSun;
        g.PlantCard(kind, 2, 1);
        return before - g.Board.boardPurse.theSun;
    }

    static float FreezeSeconds(MenuWorld g)
    {
        var zombie = g.Zombie(2, Mouse.GetBoxXFromColumn(6), still: true);
        g.PlantCard(PlantType.IceShroom, 3, 1);
        g.RunUntil(() => zombie.HasBuff(EffectType.Freeze), 10, "the freeze");
        return ((FreezeEffect)zombie.effects[EffectType.Freeze]).duration;
    }

    /// <summary>A cherry bomb on a zombie of 1900 health: what is left of it, 0 when it is charred.</summary>
    static float LeftAfterCherry(MenuWorld g)
    {
        var zombie = g.Tough(2, Mouse.GetBoxXFromColumn(4), health: 1900);
        g.PlantCard(PlantType.CherryBomb, 4, 2);
        g.RunUntil(() => zombie.theHealth < 1900 || MenuWorld.Gone(zombie), 5, "the blast");
        return MenuWorld.Gone(zombie) ? 0 : zombie.theHealth;
    }

    static float SquashHit(MenuWorld g)
    {
        var zombie = g.Tough(0, Mouse.GetBoxXFromColumn(4));
        g.PlantCard(PlantType.Squash, 3, 0);
        return g.NextHit(zombie, 10);
    }

    static float BiteOnWeakNut(MenuWorld g)
    {
        var nut = g.PlantCard(PlantType.WallNut, 2, 2);
        nut.thePlantHealth = nut.thePlantMaxHealth / 5;
        g.Zombie(2, nut.transform.position.X + 1.5f);
        return -g.NextHealthChange(nut);
    }

    const float BlastGap = 1.6f;

    /// <summary>A burning zombie killed by a pea: what its blast takes from a zombie a little behind it.</summary>
    static float BlastBehind(MenuWorld g)
    {
        g.PlantCard(PlantType.Peashooter, 0, 2);
        var burning = g.Tough(2, Mouse.GetBoxXFromColumn(5), health: 1);
        burning.SetJalaed();
        var behind = g.Tough(2, Mouse.GetBoxXFromColumn(5) + BlastGap);
        g.RunUntil(() => MenuWorld.Gone(burning), 10, "the burning zombie's death");
        g.Step();
        return behind.theMaxHealth - behind.theHealth;
    }

    static float LaserHit(MenuWorld g)
    {
        var zombie = g.Tough(2, Mouse.GetBoxXFromColumn(5));
        // Two lanterns light its cell to 2, where it fires its beam.
        g.Plant(PlantType.Plantern, 1, 1);
        g.Plant(PlantType.Plantern, 1, 3);
        var cactus = g.Plant<LanternCactus>(PlantType.LanternCactus, 1, 2);
        g.Step();
        Assert.True(cactus.currentLightLevel >= 2);
        return g.NextHit(zombie, 10);
    }

    static float CardRefillSeconds(MenuWorld g)
    {
        g.PlantCard(PlantType.Peashooter, 2, 1);
        var card = Card(PlantType.Peashooter);
        return g.RunUntil(() => card.isAvailable, 30, "the card ready");
    }

    static float ButterSeconds(MenuWorld g)
    {
        var zombie = g.Tough(2, Mouse.GetBoxXFromColumn(6));
        g.PlantCard(PlantType.Cornpult, 1, 2);
        g.RunUntil(() => zombie.HasBuff(EffectType.Butter), 90, "a butter");
        return ((ButterEffect)zombie.effects[EffectType.Butter]).duration;
    }

    /// <summary>A garlic cabbage poisons a zombie and is taken away: the first tick of the poison.</summary>
    static float PoisonTick(MenuWorld g)
    {
        var zombie = g.Tough(2, Mouse.GetBoxXFromColumn(6));
        var cabbage = g.Plant(PlantType.GarlicCabbage, 1, 2);
        g.RunUntil(() => zombie.HasBuff(EffectType.Poison), 20, "the poison");
        g.Kill(cabbage);
        return g.NextHit(zombie, 5);
    }

    static float GarlicBite(MenuWorld g)
    {
        var garlic = g.PlantCard(PlantType.Garlic, 2, 2);
        g.Zombie(2, garlic.transform.position.X + 1.5f);
        return -g.NextHealthChange(garlic);
    }

    /// <summary>A kind the star fruit's fusions lead to (not the star fruit itself), made by the plant factory.</summary>
    static float StarLineDamage(MenuWorld g)
    {
        var kind = ElementUpgrade.GetPossibleUpgradeTypes(PlantType.StarFruit, true).Order()
            .First(k => (PlantDataManager.GetPlantData(k)?.attackDamage ?? 0) > 0 && g.TryPlant(k, 5, 4) is { } p && p.Exists());
        return g.PlantOn(5, 4)!.attackDamage;
    }

    public static TheoryData<string, Case> Awards => new()
    {
        { "Night4 second, night: card cooldowns", new(AdvantureLevel.Night1, (AdvantureLevel.Night4, MissionResult.Second),
            [PlantType.Peashooter], _ => Card(PlantType.Peashooter).fullCD, b => b * 0.9f, 0.001f) },
        { "Night4 second, day: mushrooms cost 10 less", new(AdvantureLevel.Day1, (AdvantureLevel.Night4, MissionResult.Second),
            [PlantType.ScaredyShroom], _ => Card(PlantType.ScaredyShroom).theSeedCost, b => b - 10) },
        { "Night5 first: freezing lasts 10 % longer", new(AdvantureLevel.Night1, (AdvantureLevel.Night5, MissionResult.First),
            [PlantType.IceShroom], FreezeSeconds, b => b * 1.1f, 0.001f) },
        { "Night6 first: ash damage +10 %", new(AdvantureLevel.Day1, (AdvantureLevel.Night6, MissionResult.First),
            [PlantType.CherryBomb], LeftAfterCherry, _ => 0f) },
        { "Pool2 second: squash damage +20 %", new(AdvantureLevel.Pool1, (AdvantureLevel.Pool2, MissionResult.Second),
            [PlantType.Squash], SquashHit, b => (int)(b * 1.2f)) },
        { "Pool5 first: a plant below 30 % takes half", new(AdvantureLevel.Day1, (AdvantureLevel.Pool5, MissionResult.First),
            [PlantType.WallNut], BiteOnWeakNut, b => (int)(b * 0.5f)) },
        { "Pool5 second: a burning zombie's blast is wider", new(AdvantureLevel.Day1, (AdvantureLevel.Pool5, MissionResult.Second),
            [PlantType.Peashooter], BlastBehind, _ => 100f) },
        { "NightPool1 first: spending sun costs 10 % less", new(AdvantureLevel.NightPool1, (AdvantureLevel.NightPool1, MissionResult.First),
            [PlantType.Peashooter], g => SunSpentOn(g, PlantType.Peashooter), b => (int)(b * 0.9f)) },
        { "NightPool3 second: the laser takes 2 % of the health left", new(AdvantureLevel.NightPool1,
            (AdvantureLevel.NightPool3, MissionResult.Second), [], LaserHit, b => b + (int)(0.02f * (100000 - b))) },
        { "Roof2 first: cards refill 20 % faster before the first wave", new(AdvantureLevel.Day1,
            (AdvantureLevel.Roof2, MissionResult.First), [PlantType.Peashooter], CardRefillSeconds, b => b / 1.2f, 0.05f) },
        { "Roof3 first: butter holds 20 % longer", new(AdvantureLevel.Day1, (AdvantureLevel.Roof3, MissionResult.First),
            [PlantType.Cornpult], ButterSeconds, b => b + 4f * 0.2f, 0.001f) },
        { "Roof4 first: poison ticks 20 % harder", new(AdvantureLevel.Day1, (AdvantureLevel.Roof4, MissionResult.First),
            [], PoisonTick, b => (int)(b * 1.2f)) },
        { "Roof4 second: a bitten garlic loses 5 less", new(AdvantureLevel.Day1, (AdvantureLevel.Roof4, MissionResult.Second),
            [PlantType.Garlic], GarlicBite, b => b - 5) },
        { "NightPool5 second: the star fruit's fusion line +20 %", new(AdvantureLevel.Day1,
            (AdvantureLevel.NightPool5, MissionResult.Second), [], StarLineDamage, b => (int)(b * 1.2f + 0.001f)) },
    };

    static float Measure(Case c, bool won)
    {
        using var game = Journeys.Start(resultPage: false);
        game.EnterWithAward(c.played, won ? c.award : null, c.seeds);
        return c.measure(game);
    }

    [Theory]
    [MemberData(nameof(Awards))]
    public void A_won_award_changes_play_by_its_numbers(string what, Case c)
    {
        float without = Measure(c, false);
        float with = Measure(c, true);
        float expected = c.withAward(without);
        Assert.True(with != without && Math.Abs(with - expected) <= c.tolerance,
            $"{what}: without {without}, with {with}, expected {expected}");
    }
}
