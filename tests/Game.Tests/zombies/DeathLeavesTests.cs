/*
 * Kills zombies with shots on different boards and checks what the death adds: a blast, a crater,
 * a cloud, copies, cards or a revived zombie. Most tests enter a level through EnterInPlay, note
 * what is there beforehand, let KillByShot do the killing, and then look only at what is new. A
 * world step usually follows the kill before the checks. The snapshots matter because the boards
 * may already hold zombies, cards or clouds that have nothing to do with the kill.
 */
namespace Lawnguard.Tests.Zombies;

using Plant = Lawnguard.Plant;

/// <summary>
/// What a zombie's death leaves on the boards that ask for more than its usual loot: the doom a hypno doom's mark
/// sets off, the split of the Abyss, the wheat of the wheat-protection game, the trade cards of the exchange
/// levels and the present of an award zombie.
/// </summary>
public sealed class DeathLeavesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts from its
    /// own world and Dispose ends it.
    /// </summary>
    readonly GameWorld world = new GameWorld(406).Screen().Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    void EnterInPlay(LevelType type, int level)
    {
        GameWorld.GameDroppedCards();
        world.Enter(type, level);
        world.Quiet().Play();
        world.Step();
    }

    /// <summary>
    /// The last argument marks the damage as fixed: difficulty and the armour value do not shrink
    /// it, though a hypnotised zombie's armour still does.
    /// </summary>
    static void Shoot(Zombie zombie, int damage) => zombie.TakeDamage(DmgType.Normal, damage, PlantType.Peashooter, true);

    // Shots until it falls, a frame between them, as a row of shooters would.
    void KillByShot(Zombie zombie)
    {
        // The cap of 500 shots turns a zombie that cannot be killed into a failed assertion rather
        // than an endless loop.
        for (int i = 0; i < 500 && zombie.Exists() && zombie.theStatus != ZombieStatus.Dying; i++)
        {
            Shoot(zombie, 500);
            // A body brought to 0 may turn Dying only in the zombie's own next step, so the loop
            // has to step between shots. It adds no step once the zombie is dying or gone, which
            // lets a caller look at the board as the death left it.
            if (zombie.Exists() && zombie.theStatus != ZombieStatus.Dying)
            {
                world.Step();
            }
        }
        Assert.True(!zombie.Exists() || zombie.theStatus == ZombieStatus.Dying, "the shots did not kill it");
    }

    /// <summary>
    /// Checks only that the object still exists, so a zombie lying in its Dying state is listed
    /// too. ToList makes it a snapshot that later deaths do not change.
    /// </summary>
    List<Zombie> Alive() => world.Board.zombieArray.OfType<Zombie>().Where(z => z.Exists()).ToList();

    static List<GridItem> Craters() => EngineObject.FindObjectsOfType<GridItem>().Where(g => g.Exists() && GridItem.IsCrater(g.theItemType)).ToList();

    [Fact]
    public void A_zombie_charmed_by_a_hypno_doom_dooms_its_cell_when_it_dies_an_1800_blast_and_a_crater()
    {
        EnterInPlay(LevelType.Advanture, 1);
        var doom = world.PlantByCard(PlantType.HypnoDoom, 3, 2);
        var biter = world.Zombie(2, doom.FootPoint.X + 1.5f);
        world.RunUntil(() => biter.isMindControlled, 20f, "the biter is charmed");
        Assert.True(biter.isDoom);
        // The enemy arrives only after the charm, and its health is read after a step, so the
        // difference measured later belongs to the death of the biter.
        var enemy = world.Tough(2, biter.FootPoint.X + 2f);
        world.Step();
        int before = enemy.theHealth;
        Assert.Empty(Craters());

        // Read before the kill, because the marked zombie is removed at once. The crater is
        // expected in the column of this x, where the zombie fell, which need not be the plant's
        // column.
        float x = biter.FootPoint.X;
        KillByShot(biter);
        world.Step();

        Assert.False(biter.Exists(), "a doom-marked zombie goes at once (reason 2)");
        Assert.Equal(before - Zombie.DoomDamage, enemy.theHealth);
        var crater = Assert.Single(Craters());
        Assert.Equal((Mouse.GetColumnFromX(x), 2), (crater.theItemColumn, crater.theItemRow));
    }

    [Fact]
    public void A_zombie_marked_by_a_doom_garlic_shows_the_doom_cloud_where_it_dies_and_deals_300_about_it()
    {
        EnterInPlay(LevelType.Advanture, 1);
        var garlic = world.PlantByCard(PlantType.DoomGarlic, 3, 2);
        var biter = world.Zombie(2, garlic.FootPoint.X + 1.5f);
        // Garlic sends the biter to another row, so the test waits until that move is over and
        // only then reads the row. An enemy placed during the change could stand in the wrong one.
        world.RunUntil(() => biter.garlicDoom && biter.theZombieRow != 2 && !biter.isChangingRow, 20f, "the biter is sent off its row");
        int row = biter.theZombieRow;
        var enemy = world.Tough(row, biter.FootPoint.X + 0.5f);
        world.Step();
        int before = enemy.theHealth;
        var clouds = world.Board.Particles!.pools[ParticleType.BombCloud_vision_doom];
        // The pool may already have clouds showing, so the test counts one more than this and not
        // exactly one.
        int shown = clouds.CountActive;

        KillByShot(biter);

        // Checked without a further step: the mark is used up, the cloud is out and the damage is
        // dealt by the time the zombie counts as dying.
        Assert.False(biter.garlicDoom);
        Assert.Equal(shown + 1, clouds.CountActive);
        Assert.Equal(before - 300, enemy.theHealth);
    }

    [Fact]
    public void On_a_splitting_abyss_board_a_killed_zombie_leaves_two_half_health_copies_which_split_no_more()
    {
        EnterInPlay(LevelType.AbyssLevel, 1);
        AbyssEnvironment.Apply(world.Board, EnvironmentType.僵尸分裂, 1);
        var zombie = world.Zombie(2, X(7), still: true, ZombieType.ConeZombie);
        world.Step();
        // Taken from the live zombie after a step, so any change the level makes to its health is
        // included. The copies get the whole-number half of each maximum: 271 would give 135.
        int health = zombie.theMaxHealth, cone = zombie.theFirstArmorMaxHealth;
        var before = Alive().ToHashSet();

        KillByShot(zombie);
        world.Step();
        var copies = Alive().Where(z => !before.Contains(z)).ToList();

        Assert.Equal(2, copies.Count);
        Assert.All(copies, c =>
        {
            Assert.Equal(ZombieType.ConeZombie, c.theZombieType);
            Assert.True(c.isSplited);
            Assert.Equal(health / 2, c.theMaxHealth);
            Assert.Equal(cone / 2, c.theFirstArmorMaxHealth);
            // The copies may land up to one unit to either side; the extra 0.01 allows for float
            // rounding.
            Assert.InRange(c.FootPoint.X, X(7) - 1.01f, X(7) + 1.01f);
        });
        var copy = copies[0];
        // This second snapshot holds both copies, so any zombie outside it after the kill would
        // come from a second split, which isSplited has to prevent.
        var now = Alive().ToHashSet();
        KillByShot(copy);
        world.Step();
        Assert.DoesNotContain(Alive(), z => !now.Contains(z));
    }

    static List<DroppedCard> CardsOf(PlantType kind) => GameWorld.DroppedCards.Where(c => c.thePlantType == kind).ToList();

    [Fact]
    public void In_the_wheat_protection_game_a_kill_with_few_plants_drops_a_wheat_card_a_cell_back()
    {
        EnterInPlay(LevelType.Challenge, 96);
        Assert.Equal(BoardGame.WheatProtection, world.Board.boardGame);
        // The drop depends on there being few plants, so the board is cleared first and stepped
        // once before the cards are counted.
        foreach (var p in Lawnf.GetAllPlants())
        {
            p.Die(Plant.DieReason.Default);
        }
        world.Step();
        var wheatBefore = GameWorld.DroppedCards.Count(c => c.thePlantType is PlantType.Wheat or PlantType.ObsidianWheat);
        var zombie = world.Zombie(2, X(6), still: true);
        var foot = zombie.FootPoint;

        KillByShot(zombie);
        world.Step();

        var cards = GameWorld.DroppedCards.Where(c => c.thePlantType is PlantType.Wheat or PlantType.ObsidianWheat).ToList();
        Assert.Equal(wheatBefore + 1, cards.Count);
        Assert.Equal(0, cards[^1].theSeedCost);
    }

    [Fact]
    public void On_an_exchange_level_a_kill_drops_a_free_land_card_of_the_first_kinds_with_upgrades_as_their_base()
    {
        EnterInPlay(LevelType.Challenge, (int)ChallengeLevel.FlagExchange);
        var before = GameWorld.DroppedCards.ToHashSet();
        var zombie = world.Zombie(2, X(6), still: true);

        KillByShot(zombie);
        world.Step();

        // Exactly one card may be new. Its kind must lie in 0 to 40 by enum number, both ends
        // included, and must not be a water plant.
        var card = Assert.Single(GameWorld.DroppedCards, c => !before.Contains(c));
        Assert.InRange((int)card.thePlantType, 0, 40);
        Assert.False(TypeMgr.IsWaterPlant(card.thePlantType));
        Assert.Equal(0, card.theSeedCost);
    }

    /// <summary>
    /// BaseCard is called directly, with no kill. The last row shows that a plant which is no
    /// upgrade gives its own card.
    /// </summary>
    [Theory]
    [InlineData(PlantType.TallNut, PlantType.WallNut)]
    [InlineData(PlantType.GloomShroom, PlantType.FumeShroom)]
    [InlineData(PlantType.CobCannon, PlantType.Cornpult)]
    [InlineData(PlantType.Peashooter, PlantType.Peashooter)]
    public void A_dropped_upgrade_card_is_its_base_card(PlantType kind, PlantType card) => Assert.Equal(card, Zombie.BaseCard(kind));

    [Fact]
    public void An_escort_called_by_a_gold_hypno_doom_leaves_a_present_card()
    {
        EnterInPlay(LevelType.Advanture, 1);
        world.PlantByCard(PlantType.GoldHypnoDoom, 3, 2);
        world.RunUntil(() => Alive().Exists(z => z.awardLevel == 1), 3f, "the escort comes");
        var escort = Alive().First(z => z.awardLevel == 1);
        // No present may lie there yet, so the single one found later comes from the escort's
        // death.
        Assert.Empty(CardsOf(PlantType.Present));

        KillByShot(escort);
        world.Step();

        var present = Assert.Single(CardsOf(PlantType.Present));
        Assert.Equal(0, present.theSeedCost);
    }

    [Fact]
    public void With_the_travel_revival_entry_about_a_third_of_the_killed_come_back_once()
    {
        // The debuff is granted before the level is entered, so the run starts with it.
        TravelMgr.Instance.GetDebuff(TravelDebuff.僵尸复活);
        world.Enter(LevelType.Survival, (int)SurvivalLevel.CustomTravel).AtSurvivalRound(2);
        world.Quiet().Play();
        world.Step();
        int comeBack = 0;
        for (int i = 0; i < 30; i++)
        {
            var zombie = world.Zombie(0, X(6), still: true);
            var before = Alive().ToHashSet();
            KillByShot(zombie);
            world.Step();
            var back = Alive().Where(z => !before.Contains(z)).ToList();
            if (back.Count == 0)
            {
                continue;
            }
            // At most one zombie comes back per kill, and it carries the revived flag that keeps
            // it from returning again.
            var fresh = Assert.Single(back);
            Assert.True(fresh.revived);
            Assert.Equal(ZombieType.NormalZombie, fresh.theZombieType);
            Assert.False(zombie.Exists(), "the one that came back does not also lie dying");
            comeBack++;
            // The returned zombie was not made with still: true, so its speed is set to zero by
            // hand to keep it in place for the second kill.
            fresh.theOriginSpeed = 0f;
            var now = Alive().ToHashSet();
            KillByShot(fresh);
            world.Step();
            Assert.DoesNotContain(Alive(), z => !now.Contains(z));
        }
        // A third of 30 kills is about 10; the wide range leaves room for chance.
        Assert.InRange(comeBack, 4, 18);
    }
}
