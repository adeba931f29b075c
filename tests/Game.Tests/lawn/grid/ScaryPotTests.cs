/*
 * Checks how vases break and what they release: a zombie, a card or nothing. Vase places one and
 * fills it, after which a test strikes it by Hitted, OnHitted, a click, a blast or a gargantuar.
 * Hitted breaks the vase after a short delay, while OnHitted breaks it directly. Three board flags
 * and states matter: a lantern near the vase reveals its picture, pvpScaryPot seals vases against
 * being seen or smashed, and isScaryPot makes the last broken vase bring the glove.
 */
using Plant = Lawnguard.Plant;

namespace Lawnguard.Tests.Lawn.Grid;

/// <summary>Vases on real boards: struck by the hammer or broken by blasts, they give up what they hold.</summary>
public class ScaryPotTests
{
    /// <summary>
    /// The contents are set right after creation and before the next frame. Leaving both at Nothing
    /// makes an empty vase.
    /// </summary>
    static ScaryPot Vase(GridItemType kind, int column, int row, PlantType plant = PlantType.Nothing,
        ZombieType zombie = ZombieType.Nothing)
    {
        var vase = (ScaryPot)GridItem.SetGridItem(Board.Instance, column, row, kind)!;
        vase.thePlantType = plant;
        vase.theZombieType = zombie;
        return vase;
    }

    [Theory]
    [InlineData(GridItemType.ScaryPot_hypnoZombie, true)]
    [InlineData(GridItemType.ScaryPot_zombie, false)]
    public void The_hammer_breaks_a_vase_into_its_zombie_hypnotised_only_from_the_hypno_vase(GridItemType kind, bool charmed)
    {
        using var world = GameWorld.DrawnBoard();
        var board = world.Board;
        var vase = Vase(kind, 5, 2, zombie: ZombieType.ConeZombie);
        world.Step();
        int before = board.zombieArray.Count(z => z.Exists());

        // The hammer blow takes time to land: the vase still stands after 0.2 s and is broken by
        // 0.3 s.
        vase.Hitted();
        world.Run(0.2f);
        Assert.True(vase.Exists());
        world.Run(0.1f);

        Assert.False(vase.Exists());
        var zombie = Assert.Single(board.zombieArray.Where(z => z.Exists()).Skip(before))!;
        Assert.Equal(ZombieType.ConeZombie, zombie.theZombieType);
        Assert.Equal(2, zombie.theZombieRow);
        Assert.Equal(charmed, zombie.isMindControlled);
        // A broken vase must leave the board's vase count too, since the end of a vase level
        // depends on none being left.
        Assert.Equal(0, Lawnf.GetScaryPotNum(board));

        // The shards fly off under the board.
        Assert.Contains(board.transform.Cast<Transform>(), t => t.name == ScaryPot.ShardsChild && t.gameObject.activeSelf);
    }

    [Fact]
    public void An_empty_hand_clicking_a_vase_strikes_it_and_a_broken_vase_is_struck_no_more()
    {
        using var world = Menus(9);
        var board = world.EnterDayLevel(1, PlantType.Peashooter);
        var vase = Vase(GridItemType.ScaryPot, 6, 2, zombie: ZombieType.NormalZombie);
        world.Step(3);
        // Clicks a little above the vase's origin; the half second that follows is longer than the
        // delay of the blow.
        world.ClickWorld(vase.transform.position + new Vector3(0, 0.4f, 0));
        world.Run(0.5f);
        Assert.False(vase.Exists());
        Assert.True(Played(SoundType.VaseBreaking));
        int zombies = board.zombieArray.Count(z => z.Exists());
        // Strikes the broken vase directly, past any click handling, to show that its zombie is
        // not released twice.
        vase.OnHitted();
        Assert.Equal(zombies, board.zombieArray.Count(z => z.Exists()));
    }

    /// <summary>
    /// The tutor and statistics are skipped so that neither comes between entering a level and
    /// playing it.
    /// </summary>
    static MenuWorld Menus(int seed)
    {
        var world = new MenuWorld(seed);
        GameWorld.SkipLevelTutor();
        GameWorld.SkipStatistics();
        return world;
    }

    static bool Played(SoundType sound) => SoundManager.currentSoundCount.ContainsKey(sound);

    [Fact]
    public void The_obsidian_vase_card_makes_a_plant_of_1000_health_with_a_1000_shield_and_3_s_unhurt()
    {
        using var world = Menus(4);
        var board = world.EnterDayLevel(1, PlantType.Peashooter);
        var vase = Vase(GridItemType.ScaryPot_obsidian, 6, 1, plant: PlantType.Peashooter);
        world.Step();
        vase.OnHitted();
        world.Step();
        // Single also proves that the vase dropped one card and no more.
        var card = board.UIParent!.GetComponentsInChildren<DroppedCard>().Single();
        // Lets the dropped card settle before it is clicked; the tap on the cell afterwards plants
        // what the card holds.
        world.Run(2);
        world.ClickWorld(card.transform.position);
        world.TapCell(2, 3);

        var plant = world.PlantOn(2, 3)!;
        Assert.Equal(PlantType.Peashooter, plant.thePlantType);
        Assert.Equal(1000, plant.thePlantHealth);
        Assert.Equal(1000, plant.thePlantMaxHealth);
        Assert.Equal(1000, plant.theShieldHealth);
        // Compared to one decimal place, because a little of the 3 s may have run by the time it
        // is read.
        Assert.Equal(3f, plant.Timers[(int)PlantTimer.IronCurtain], 1);
        // With the protection still running, a blow of 500 must leave the health at 1000.
        plant.TakeDamage(500);
        Assert.Equal(1000, plant.thePlantHealth);
    }

    /// <summary>
    /// The vase is at column 5, row 2. Column 4, row 3 touches it diagonally and is near enough;
    /// column 3, row 2 is two columns off and is not.
    /// </summary>
    [Theory]
    [InlineData(4, 3, true)]
    [InlineData(3, 2, false)]
    public void A_lantern_next_to_a_vase_shows_its_picture_and_one_two_cells_off_does_not(int column, int row, bool shown)
    {
        using var world = GameWorld.DrawnBoard();
        var vase = Vase(GridItemType.ScaryPot_plant, 5, 2, plant: PlantType.Peashooter);
        world.Step(2);
        // The picture is loaded from the start and only its display is switched, so the sprite is
        // set while the renderer is off.
        Assert.NotNull(vase.iconSprite!.sprite);
        Assert.False(vase.iconSprite.enabled);
        world.Plant(PlantType.Plantern, column, row);
        world.Step(2);
        Assert.Equal(shown, vase.iconSprite.enabled);
        Assert.Equal(shown, vase.anim!.GetBool("show"));
    }

    [Fact]
    public void A_sealed_board_hides_every_picture()
    {
        using var world = GameWorld.DrawnBoard();
        world.Board.SetFlags(f => f with { pvpScaryPot = true });
        var vase = Vase(GridItemType.ScaryPot, 4, 2, zombie: ZombieType.NormalZombie);
        // The lantern is one row from the vase, close enough to reveal it on an unsealed board, so
        // only the flag can be hiding the picture.
        world.Plant(PlantType.Plantern, 4, 3);
        world.Step(2);
        Assert.False(vase.iconSprite!.enabled);
    }

    [Fact]
    public void The_last_vase_of_a_vase_level_brings_the_glove_45_s_later_and_other_boards_get_nothing()
    {
        using var world = Menus(6);
        var board = world.EnterDayLevel(1, PlantType.Peashooter);
        var glove = Board.Instance.Hud!.GloveBank!;
        // Switched off by hand, so that finding it active later can only mean the vases brought
        // it.
        glove.SetActive(false);
        var first = Vase(GridItemType.ScaryPot, 7, 0);
        world.Step();
        first.OnHitted();
        // Longer than the 45 s wait, with isScaryPot unset: breaking the only vase must bring
        // nothing here.
        world.Run(46);
        Assert.False(glove.activeSelf);

        board.SetFlags(f => f with { isScaryPot = true });
        var vase = Vase(GridItemType.ScaryPot, 4, 2);
        var last = Vase(GridItemType.ScaryPot, 7, 0);
        world.Step();
        vase.OnHitted();
        world.Step();
        // One of the two vases still stands, so the message must not appear yet.
        Assert.NotEqual(ScaryPot.AllBrokenText, GameWorld.Message);
        last.OnHitted();
        world.Step();
        Assert.Equal(ScaryPot.AllBrokenText, GameWorld.Message);
        // 44 s is just short of the wait; the further 1.5 s makes 45.5 and passes it.
        world.Run(44);
        Assert.False(glove.activeSelf);
        world.Run(1.5f);
        Assert.True(glove.activeSelf);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// The vases stand in rows 2, 3 and 4 and the blast is in row 2. Rows 2 and 3 break and row 4,
    /// two rows away, survives; a charmed zombie's blast or a sealed board breaks none.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { true, true, false })]
    [InlineData(true, false, new[] { false, false, false })]
    [InlineData(false, true, new[] { false, false, false })]
    public void An_enemy_zombie_blast_breaks_the_vases_it_reaches_in_its_row_and_the_rows_beside(bool charmed, bool sealedBoard,
        bool[] broken)
    {
        using var world = GameWorld.DrawnBoard();
        world.Board.SetFlags(f => f with { pvpScaryPot = sealedBoard });
        var vases = new[] { Vase(GridItemType.ScaryPot, 5, 2), Vase(GridItemType.ScaryPot, 5, 3), Vase(GridItemType.ScaryPot, 5, 4) };
        world.Step();
        var at = GameWorld.At(vases[0]);
        Lawnf.ZombieExplode(new Vector2(at.X, at.Y), world.Board, charmed, 2, Plant.DamageType.JackboxExplode, 1800, 1800);
        world.Step();
        // Exists is negated so that true means broken, matching the data.
        Assert.Equal(broken, vases.Select(v => !v.Exists()).ToArray());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_gargantuar_smashes_a_vase_in_its_path_unless_the_board_seals_them(bool sealedBoard, bool breaks)
    {
        using var world = GameWorld.DrawnBoard();
        world.Board.SetFlags(f => f with { pvpScaryPot = sealedBoard });
        var vase = Vase(GridItemType.ScaryPot_zombie, 4, 2, zombie: ZombieType.NormalZombie);
        var other = Vase(GridItemType.ScaryPot, 4, 3);
        // Starts to the right of the vase in row 2, so its walk leads to it; the vase in row 3
        // must survive in both cases.
        world.Zombie(2, Mouse.GetBoxXFromColumn(4) + 2.5f, kind: ZombieType.Gargantuar);
        if (breaks)
        {
            world.RunUntil(() => !vase.Exists(), 20, "the smash breaking the vase");
            // A smashed vase still releases what it held, just as a hammered one does.
            Assert.Contains(world.Board.zombieArray, z => z.Exists() && z.theZombieType == ZombieType.NormalZombie);
        }
        else
        {
            world.Run(12);
            Assert.True(vase.Exists());
        }
        Assert.True(other.Exists());
    }
}
