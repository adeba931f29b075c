/*
 * Plays the match-three levels on a real board and checks swaps, groups, clearers, cascades, cards
 * and the win. Level enters a level and waits until the first plants have landed; Lay then
 * replaces them with a small pattern written as text. Most tests of a group swap two plants with
 * TryExchangePlant and step until matchCount shows that the group was made, since matching and
 * falling take several frames. The plant's theLevel tells what a large group left behind: 1 for a
 * line clearer, 3 for a kind clearer.
 */
namespace Lawnguard.Tests.Minigames.Match3;

using P = PlantType;
using Plant = Lawnguard.Plant;

/// <summary>Challenges 100 and 165, entered as their buttons enter them: drags, groups, cascades, sound and the win.</summary>
public sealed class BejeweledTests : IDisposable
{
    readonly MenuWorld world = new(100);

    public void Dispose()
    {
        // The card services are reset through a static call, so what one test sets there does not
        // reach the next.
        FunctionCardServices.Reset();
        world.Dispose();
    }

    BejeweledManager Level(ChallengeLevel level = ChallengeLevel.Bejeweled)
    {
        var board = world.EnterGame(LevelType.Challenge, (int)level);
        board.NextWaveIn(1e6f);
        var manager = Assert.IsType<BejeweledManager>(BejeweledManager.Instance);
        // Both conditions are needed: plantToFall is also empty before the first plants are dealt,
        // so on its own it could end the wait too soon.
        Assert.True(world.StepUntil(() => manager.plantToFall.Count == 0 && Lawnf.GetAllPlants().Count > 0, 10));
        world.Step(2);
        return manager;
    }

    // Empties the board and lays the rows given (top first): P peashooter, S small puff, T star fruit, F fire nut.
    void Lay(BejeweledManager manager, params string[] rows)
    {
        foreach (var plant in Lawnf.GetAllPlants())
        {
            // The reason matters: a plant that dies by Default leaves a pit that nothing fills,
            // and the pattern could not be laid over it.
            plant.Die(Plant.DieReason.ByBejeweled);
        }
        manager.plantToFall.Clear();
        world.Step();
        for (int r = 0; r < rows.Length; r++)
        {
            for (int c = 0; c < rows[r].Length; c++)
            {
                // Any other character, such as the dots in the patterns, gives null and leaves the
                // cell empty.
                P? kind = rows[r][c] switch { 'P' => P.Peashooter, 'S' => P.SmallPuff, 'T' => P.StarFruit, 'F' => P.FireNut, _ => null };
                if (kind is { } k)
                {
                    Assert.NotNull(world.Plants.SetPlant(c, r, k, null, default, true, false));
                }
            }
        }
    }

    [Fact]
    public void The_banner_fills_every_cell_but_the_last_column_with_no_line_of_three_and_deals_the_cards()
    {
        var manager = Level();
        var plants = Lawnf.GetAllPlants();
        Assert.Equal(world.Board.rowNum * (world.Board.columnNum - 1), plants.Count);
        Assert.DoesNotContain(plants, p => p.thePlantColumn == world.Board.columnNum - 1);
        Assert.All(plants, p => Assert.Empty(Lawnf.GetBejeweledConnect(Board.Instance, p, new List<Plant>())));
        var cards = Board.Instance.Hud!.Cards.Select(c => (c.thePlantType, c.theSeedCost)).ToList();
        Assert.Equal(new[] { (P.DoubleShooter, 2000), (P.FumeShroom, 2000), (P.LanternStar, 2000), (P.TallFireNut, 2000), (P.Refrash, 500), (P.Pit, 200) }, cards);
        Assert.Equal(0, world.Board.boardPurse.theSun);
    }

    /// <summary>
    /// Rows count downwards while world y points up, so an upward drag gives row step -1. The
    /// diagonals fix the boundaries: (1, 1) still counts as right, (-1, 1) as up, (-1, -1) as left
    /// and (1, -1) as down.
    /// </summary>
    public static TheoryData<float, float, int, int> Drags => new()
    {
        // drag (dx, dy) in world units → neighbour (column step, row step)
        { 1f, 1f, 1, 0 },
        { -1f, 1f, 0, -1 },
        { 1f, -1f, 0, 1 },
        { -1f, -1f, -1, 0 },
        { 1f, 0f, 1, 0 },
        { 0f, 1f, 0, -1 },
        { -1f, 0f, -1, 0 },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void A_drag_picks_its_neighbour_by_angle_the_boundaries_going_right_up_down_and_left(float dx, float dy, int dc, int dr) =>
        Assert.Equal((dc, dr), BejeweledManager.DragDirection(new Vector2(dx, dy)));

    [Fact]
    public void A_drag_of_half_a_unit_swaps_nothing() => Assert.Null(BejeweledManager.DragDirection(new Vector2(0.5f, 0f)));

    [Fact]
    public void A_pointer_drag_onto_a_neighbour_that_makes_no_line_is_refused_and_undone()
    {
        var manager = Level();
        Lay(manager, "PS", "SP");
        var plant = Lawnf.Get1x1Plants(0, 0)[0];
        var start = GameWorld.Foot(plant);
        // The pointer aims 0.3 above the foot, at the plant's body, and is turned into screen
        // coordinates because the mouse input takes those.
        var screen = Camera.main!.WorldToScreenPoint(new Vector3(start.X, start.Y + 0.3f, 0));
        world.Input.MoveMouse(screen.X, screen.Y);
        world.Step();
        world.Input.PressMouse();
        world.Step();
        var to = Camera.main!.WorldToScreenPoint(new Vector3(start.X + 1f, start.Y + 0.3f, 0));
        world.Input.MoveMouse(to.X, to.Y);
        world.Step();
        Assert.True(manager.fakeMoving);
        Assert.True(GameWorld.Foot(plant).X > start.X);
        world.Input.ReleaseMouse();
        world.Run(0.4f);
        Assert.False(manager.fakeMoving);
        Assert.Equal((0, 0), (plant.thePlantColumn, plant.thePlantRow));
        Assert.Equal(start, GameWorld.Foot(plant));
    }

    /// <summary>
    /// The mover drops from column 2, row 0 into the gap of PPSP and makes PPPP. A first group of
    /// four pays 2 suns, one for being first and one for the plant beyond three.
    /// </summary>
    [Fact]
    public void A_group_of_four_keeps_the_plant_that_moved_in_as_a_line_clearer_and_drops_two_suns()
    {
        var manager = Level();
        Lay(manager, "..P.", "PPSP");
        var mover = Lawnf.Get1x1Plants(2, 0)[0];
        Assert.True(manager.TryExchangePlant(mover, Lawnf.Get1x1Plants(2, 1)[0]));
        int suns = world.Board.GetComponentsInChildren<CoinSun>().Length;
        world.StepUntil(() => manager.matchCount == 1, 2);
        Assert.Equal(1, mover.theLevel);
        Assert.False(mover.dying);
        Assert.Equal(suns + 2, world.Board.GetComponentsInChildren<CoinSun>().Length);
    }

    /// <summary>
    /// Moved to column 2, row 1, the mover completes PPP across row 1 and PPP down rows 1 to 3 of
    /// its column. The two lines share it as their corner and count as one match.
    /// </summary>
    [Fact]
    public void An_l_of_two_threes_keeps_its_corner_plant_as_a_kind_clearer()
    {
        var manager = Level();
        Lay(manager, "..P", "PPS", "..P", "..P");
        var mover = Lawnf.Get1x1Plants(2, 0)[0];
        Assert.True(manager.TryExchangePlant(mover, Lawnf.Get1x1Plants(2, 1)[0]));
        world.StepUntil(() => manager.matchCount == 1, 2);
        Assert.Equal(3, mover.theLevel);
        Assert.False(mover.dying);
        // The column's two plants below it went with the L, so the kept plant fell to the bottom row.
        Assert.Equal(2, mover.thePlantColumn);
    }

    [Fact]
    public void A_line_clearer_leaving_the_board_burns_the_zombies_of_its_row_and_no_other()
    {
        var manager = Level();
        Lay(manager, "..P.", "PPSP");
        var mover = Lawnf.Get1x1Plants(2, 0)[0];
        Assert.True(manager.TryExchangePlant(mover, Lawnf.Get1x1Plants(2, 1)[0]));
        // Waiting for the falls as well as the match makes the mover's row final, so the zombies
        // below are put beside the right row.
        world.StepUntil(() => manager.matchCount == 1 && manager.plantToFall.Count == 0, 3);
        Assert.Equal(1, mover.theLevel);
        var inRow = world.Zombie(mover.thePlantRow, 3f, still: true);
        // The remainder wraps round to a row that is on the board: with five rows, row 4 gives row
        // 1.
        var other = world.Zombie((mover.thePlantRow + 2) % world.Board.rowNum, 3f, still: true);
        manager.ClearPlant(mover);
        world.Step(2);
        Assert.True(GameWorld.Gone(inRow), "the fire line passed its row's zombie by");
        Assert.False(GameWorld.Gone(other));
    }

    [Fact]
    public void A_kind_clearer_leaving_the_board_blasts_every_other_plant_of_its_kind_and_the_zombies_beside_it()
    {
        var manager = Level();
        Lay(manager, "P.P", "PPS", "..P", "..P");
        float x = GameWorld.Foot(Lawnf.Get1x1Plants(0, 0)[0]).X;
        // A zombie stands in every row beside column 0, because the row in which the spare
        // peashooter ends up is known only after the falls. The list index is the row, which the
        // last check relies on.
        var beside = Enumerable.Range(0, world.Board.rowNum)
            .Select(r => world.Zombie(r, x + 0.3f, still: true, ZombieType.BucketZombie)).ToList();
        var mover = Lawnf.Get1x1Plants(2, 0)[0];
        Assert.True(manager.TryExchangePlant(mover, Lawnf.Get1x1Plants(2, 1)[0]));
        world.StepUntil(() => manager.matchCount == 1 && manager.plantToFall.Count == 0, 3);
        Assert.Equal(3, mover.theLevel);
        Assert.False(mover.dying);
        var kept = Lawnf.GetAllPlants().Where(p => p != mover && !p.dying && p.thePlantType == mover.thePlantType && p.thePlantColumn == 0).ToList();
        Assert.NotEmpty(kept);
        manager.ClearPlant(mover);
        world.Step(2);
        Assert.All(kept, p => Assert.True(GameWorld.Gone(beside[p.thePlantRow]), "the blast at the other peashooter passed its zombie by"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fire_skill_burns_its_row_and_upgraded_every_row(bool upgraded)
    {
        var manager = Level();
        var zombies = Enumerable.Range(0, world.Board.rowNum).Select(r => world.Zombie(r, 3f, still: true)).ToList();
        manager.Skill_4(1, upgraded);
        world.Step(2);
        // Compares row by row: the plain skill burns row 1 and spares the others, so burning too
        // much fails as surely as burning too little.
        Assert.Equal(Enumerable.Range(0, world.Board.rowNum).Select(r => upgraded || r == 1), zombies.Select(GameWorld.Gone));
    }

    /// <summary>
    /// A group pays one sun, one more for each group before it and one for each plant beyond three:
    /// the third group of a cascade with four plants gives 1 + 2 + 1 = 4.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(1, 3, 2)]
    [InlineData(2, 4, 4)]
    [InlineData(0, 5, 3)]
    public void Each_group_of_a_cascade_drops_one_more_sun_than_the_one_before(int before, int size, int suns) =>
        Assert.Equal(suns, BejeweledManager.GroupSuns(before, size));

    /// <summary>
    /// The pitches start at 1.01 and follow equal-tempered steps: combo 2 is two semitones up, 1.01
    /// × 1.1225 = 1.1337, and combo 8 is an octave up, about 2.02. From 9 on the pitch is the
    /// constant MaxPitch.
    /// </summary>
    [Theory]
    [InlineData(1, 1.01f)]
    [InlineData(2, 1.1337f)]
    [InlineData(8, 2.0199f)]
    [InlineData(9, BejeweledManager.MaxPitch)]
    [InlineData(20, BejeweledManager.MaxPitch)]
    public void The_match_sound_climbs_the_major_scale_and_stays_high_from_combo_nine(int combo, float pitch)
    {
        var manager = Level();
        Assert.Equal(pitch, manager.MatchPitch(combo), 3);
    }

    [Fact]
    public void Level_165_is_won_on_the_frame_the_three_hundredth_match_is_made()
    {
        var manager = Level(ChallengeLevel.Bejeweled2);
        Assert.Equal(300, manager.maxMatchCount);
        Lay(manager, "..P", "PPS");
        manager.matchCount = 299;
        Assert.True(manager.TryExchangePlant(Lawnf.Get1x1Plants(2, 0)[0], Lawnf.Get1x1Plants(2, 1)[0]));
        // The board is checked before each step, so over must turn true in the same frame as the
        // count reaches 300, neither earlier nor later.
        for (int i = 0; i < 120 && manager.matchCount < 300; i++)
        {
            Assert.False(world.Board.over);
            world.Step();
        }
        Assert.Equal(300, manager.matchCount);
        Assert.True(world.Board.over);
        Assert.Single(world.Board.GetComponentsInChildren<PrizeMgr>(true));
    }

    [Fact]
    public void A_plant_eaten_by_a_zombie_leaves_a_crater_that_nothing_fills()
    {
        var manager = Level();
        var plant = Lawnf.Get1x1Plants(3, 4)[0];
        plant.Die(Plant.DieReason.Default);
        world.Step();
        Assert.True(world.Board.gridSystem.HasPit(3, 4));
        manager.FillBankOptimized();
        world.Run(2f);
        Assert.Empty(Lawnf.Get1x1Plants(3, 4));
    }

    /// <summary>
    /// The shots carry row 2 while the zombie stands in row 0, so a hit shows that the row does not
    /// limit them. The large health keeps the zombie alive to be measured.
    /// </summary>
    [Fact]
    public void The_skills_ring_shots_fly_free_and_strike_zombies_of_other_rows()
    {
        var manager = Level();
        var plant = Lawnf.Get1x1Plants(1, 0)[0];
        var zombie = world.Zombie(0, Mouse.GetBoxXFromColumn(3), still: true);
        zombie.SetFullHealth(100000);
        int health = zombie.theHealth;
        manager.Ring(plant, plant.FootPoint, BulletType.Bullet_pea);
        Assert.All(world.Board.GetComponentsInChildren<Bullet>(), b => Assert.Equal(2, b.theBulletRow));
        world.Run(1f);
        Assert.True(zombie.theHealth < health);
    }

    /// <summary>
    /// The card costs 2000 of the 2500 sun and works at once, without being held on the mouse. It
    /// changes the plants on the lawn and the kind dealt from now on, then turns into the card for
    /// the next upgrade, GatlingPea.
    /// </summary>
    [Fact]
    public void An_upgrade_card_turns_its_chain_and_the_new_plants_into_the_next_kind()
    {
        var manager = Level();
        world.Board.SetSun(2500);
        var card = Board.Instance.Hud!.Cards.First(c => c.thePlantType == P.DoubleShooter);
        Mouse.Instance!.ClickOnCard(card);
        world.Step(2);
        Assert.DoesNotContain(Lawnf.GetAllPlants(), p => !p.dying && p.thePlantType == P.Peashooter);
        Assert.Contains(Lawnf.GetAllPlants(), p => !p.dying && p.thePlantType == P.DoubleShooter);
        Assert.Equal(P.DoubleShooter, manager.currentPlants[0]);
        Assert.Equal((P.GatlingPea, 500), (card.thePlantType, world.Board.boardPurse.theSun));
        Assert.Null(Mouse.Instance!.theCardOnMouse);
    }

    [Fact]
    public void Groups_of_three_three_and_four_in_one_cascade_drop_one_two_and_four_suns()
    {
        var manager = Level();
        // Columns 1 and 2 hold the cascade; every other cell cycles the kinds so that no line forms.
        var kinds = "PSTF";
        var rows = new string[5];
        string[] heart = { ".TT.", ".SP.", ".SP.", "TPST", "FFSF" };
        for (int r = 0; r < 5; r++)
        {
            var line = new char[9];
            for (int c = 0; c < 9; c++)
            {
                // Going right moves one kind on and going down moves two, so neighbours differ.
                // The extra 1 from column 4 on matters in row 3: without it, (4 + 6) % 4 = 2 would
                // put a T beside the coming four and make it five.
                line[c] = c < 4 ? (heart[r][c] != '.' ? heart[r][c] : kinds[(c + 2 * r) % 4]) : kinds[(c + 2 * r + 1) % 4];
            }
            rows[r] = new string(line);
        }
        Lay(manager, rows);
        Assert.All(Lawnf.GetAllPlants(), p => Assert.Empty(Lawnf.GetBejeweledConnect(Board.Instance, p, new List<Plant>())));
        int Suns() => world.Board.GetComponentsInChildren<CoinSun>().Length;
        int start = Suns();

        // The swap lines up S in column 1 and P in column 2, both in rows 1 to 3, so two groups of
        // three go together for 1 + 2 suns. The T above each then falls to row 3 between the T in
        // column 0 and the one in column 3, a group of four worth 4.
        Assert.True(manager.TryExchangePlant(Lawnf.Get1x1Plants(1, 3)[0], Lawnf.Get1x1Plants(2, 3)[0]));
        Assert.True(world.StepUntil(() => manager.matchCount >= 2, 2));
        Assert.Equal(2, manager.matchCount);
        Assert.Equal(start + 1 + 2, Suns());
        Assert.True(world.StepUntil(() => manager.matchCount >= 3, 3));
        Assert.Equal(start + 1 + 2 + 4, Suns());
        // The four's first member stays as a line clearer.
        Assert.Single(Lawnf.Get1x1Plants(1, 3).Concat(Lawnf.Get1x1Plants(2, 3)), p => !p.dying && p.theLevel == 1);
    }
}
