namespace Lawnguard.Tests.Modes.Adventure;

using Plant = Lawnguard.Plant;

/// <summary>
/// A player who has won every campaign level buys talents in the star menu, goes back to the scene map and enters
/// a level from its button; then plays it by card clicks, the shovel and zombies from the factory.
/// </summary>
static class StarPlay
{
    /// <summary>The title, the challenge page, the star adventure's scene map of the level's scene.</summary>
    public static AdvantureMenu OpenMap(this MenuWorld world, AdvantureLevel level)
    {
        for (int n = 1; n <= (int)AdvantureLevel.Snow_sub6; n++)
        {
            if (!AdvantureConfig.data.levelCompleted.Contains((AdvantureLevel)n))
            {
                AdvantureConfig.data.levelCompleted.Add((AdvantureLevel)n);
            }
        }
        AdvantureMenu.lastSceneType = AdvantureMenu.Scenes[((int)level - 1) / 12];
        world.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        world.Click(MenuWorld.Top, AdvantureMenu.EntryName);
        var map = Assert.IsType<AdvantureMenu>(MenuWorld.Top);
        world.Step();
        return map;
    }

    /// <summary>Buys each talent in the star menu, its line from the root first, and goes back to the map.</summary>
    public static void BuyTalents(this MenuWorld world, AdvantureMenu map, params TalentType[] talents)
    {
        world.Click(map, "OpenStars");
        var menu = Assert.IsType<AdvantureStarMenu>(MenuWorld.Top);
        world.Step();
        foreach (var talent in talents)
        {
            var line = new List<TalentType>();
            for (TalentType? t = talent; t != null; t = AdvantureStarMenu.Tree.First(e => e.talent == t).parent)
            {
                line.Insert(0, t.Value);
            }
            foreach (var t in line.Where(t => !AdvantureConfig.data.talents.Contains(t)))
            {
                world.Click(menu.Node(t)!);
                Assert.Contains(t, AdvantureConfig.data.talents);
            }
        }
        world.Click(menu, "Back");
        Assert.Same(map, MenuWorld.Top);
    }

    /// <summary>Clicks the level's button, picks the seeds, starts; nothing arrives on its own and the purse is full.</summary>
    public static Board EnterLevel(this MenuWorld world, AdvantureMenu map, AdvantureLevel level, params PlantType[] seeds)
    {
        world.Click(map, AdvantureMenu.ButtonPath(level));
        var board = world.StartFromChooser(seeds);
        board.NextWaveIn(1e6f);
        board.SetSun(9000);
        world.Step();
        return board;
    }

    /// <summary>The talents bought, then the level entered from the map.</summary>
    public static Board EnterWithTalents(this MenuWorld world, AdvantureLevel level, TalentType[] talents,
        params PlantType[] seeds)
    {
        var map = world.OpenMap(level);
        if (talents.Length > 0)
        {
            world.BuyTalents(map, talents);
        }
        return world.EnterLevel(map, level, seeds);
    }

    /// <summary>Waits for the bank's card of the kind to be ready, then plants it on the cell by a click.</summary>
    public static Plant PlantWhenReady(this MenuWorld world, PlantType kind, int column, int row)
    {
        var card = Board.Instance.Hud!.Cards.First(c => c.thePlantType == kind);
        world.RunUntil(() => card.isAvailable, 60, "the card ready");
        return world.PlantCard(kind, column, row);
    }

    /// <summary>Takes the shovel from the HUD and digs up the plant, clicking on its body.</summary>
    public static void Shovel(this MenuWorld world, Plant plant)
    {
        world.ClickWorld(ShovelMgr.Instance!.transform.position);
        Assert.Same(ShovelMgr.Instance.gameObject, Mouse.Instance!.theItemOnMouse);
        world.ClickWorld(plant.transform.position + new Vector3(0, 0.4f, 0));
    }

    /// <summary>Frames until the plant's health changes; the change (negative for a loss).</summary>
    public static int NextHealthChange(this MenuWorld world, Plant plant, float maxSeconds = 30f)
    {
        int before = plant.thePlantHealth;
        world.RunUntil(() => plant.thePlantHealth != before, maxSeconds, "a change of the plant's health");
        return plant.thePlantHealth - before;
    }

    /// <summary>Frames until the zombie's body health changes; the loss.</summary>
    public static int NextHit(this MenuWorld world, Zombie zombie, float maxSeconds = 30f)
    {
        int before = zombie.theHealth;
        world.RunUntil(() => zombie.theHealth != before, maxSeconds, "a hit on the zombie");
        return before - zombie.theHealth;
    }
}
