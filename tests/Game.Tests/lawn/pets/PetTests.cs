/*
 * Tests of the board's companion pet. Lawn gives a quiet first adventure level and Pet sets a pet
 * on it, which the board then holds as its own. Some tests check experience, levels and the choice
 * of a row. The rest let a pet act on tough zombies and hurt plants and compare their health
 * before and after, or follow one attack through its stages. The steered giant is brought by its
 * own challenge level and moved with keys.
 */
namespace Lawnguard.Tests.Lawn.Pets;

/// <summary>The companion pets on a real board: experience and levels, the steered giant's level, and each kind's work.</summary>
public class PetTests
{
    static GameWorld Lawn()
    {
        var world = new GameWorld(41).Tables().Art().Kinds();
        GameWorld.SkipLevelTutor();
        world.Enter(LevelType.Advanture, 1);
        world.Quiet().Play();
        world.Step();
        return world;
    }

    static MiniPet Pet(GameWorld world, PetType kind, float x = 0f, float y = 0f)
    {
        var pet = MiniPet.SetPet(world.Board, x, y, kind);
        Assert.NotNull(pet);
        Assert.Same(pet, world.Board.pet);
        return pet!;
    }

    [Theory]
    [InlineData(799, 1, false, false)]
    [InlineData(800, 2, true, false)]
    [InlineData(2799, 2, true, false)]
    [InlineData(2800, 3, false, true)]
    public void A_fresh_pet_gains_200_on_its_first_frame_and_its_level_and_badges_follow_the_experience(int start, int level,
        bool first, bool second)
    {
        using var world = Lawn();
        var pet = Pet(world, PetType.PetFootball);
        // The start must be set before the first step, because that step turns it into experience.
        pet.data.attributeCount = start;
        world.Step();
        Assert.Equal(start + MiniPet.StartExperience, pet.Experience);
        Assert.Equal(level, pet.level);
        Assert.Equal(first, pet.levelIcon!.activeSelf);
        Assert.Equal(second, pet.levelIcon2!.activeSelf);
    }

    [Fact]
    public void A_pet_of_999_experience_is_level_1_and_of_1000_level_2()
    {
        using var world = Lawn();
        var pet = Pet(world, PetType.PetJackbox);
        world.Step();
        // With attributeCount left alone the pet reads 0 after its first frame, so the amounts
        // given below are also the totals.
        Assert.Equal(0, pet.Experience);
        pet.GetExperience(999);
        Assert.Equal(1, pet.level);
        pet.GetExperience(1);
        Assert.Equal(2, pet.level);
    }

    [Fact]
    public void With_no_zombies_the_best_row_is_the_pet_s_own_and_ties_go_to_the_lower_row()
    {
        using var world = Lawn();
        var pet = Pet(world, PetType.PetSnowBoss, Mouse.GetBoxXFromColumn(0), Mouse.GetBoxYFromRow(2));
        world.Step();
        Assert.Equal(2, pet.thePetRow);
        // With no health in any row the pet's own row wins, here row 2.
        Assert.Equal(2, pet.GetZombieMaxHealthRow());
        // Two equally tough zombies tie rows 3 and 1. The one in row 3 is added first, so the
        // answer 1 comes from the row number and not from the order of arrival.
        world.Tough(3, 9f);
        world.Tough(1, 9f);
        Assert.Equal(1, pet.GetZombieMaxHealthRow());
    }

    [Fact]
    public void The_pet_challenge_brings_a_steered_giant_that_walks_with_the_keys()
    {
        using var world = new GameWorld(43).Tables().Art().Kinds().Screen();
        var board = world.Enter(LevelType.Challenge, (int)ChallengeLevel.PetBattleRandom);
        world.Quiet().Play();
        world.Step();
        var giant = Assert.IsType<PetGargantuar>(board.pet);
        Assert.True(giant.player);
        Assert.Equal(6f, giant.moveSpeed);
        float x = giant.transform.position.X;
        world.Input.Press(KeyCode.D);
        world.Run(0.5f);
        world.Input.Release(KeyCode.D);
        // Half a second at a speed of 6 is 3 units, give or take 0.2 for the frames at either end.
        Assert.InRange(giant.transform.position.X - x, 2.8f, 3.2f);
        Assert.Empty(world.Log.Errors);
    }

    public static TheoryData<PetType> Kinds => new() { PetType.PetGargantuar, PetType.PetFootball, PetType.PetSnowBoss, PetType.PetJackbox, PetType.PetDrown };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_pet_kind_does_its_work_on_a_real_lawn_and_gains_experience(PetType kind)
    {
        using var world = Lawn();
        var hurt = world.Plant(PlantType.WallNut, 1, 2);
        // The wall-nut starts at half health, since a heal could not be seen on a full one.
        hurt.thePlantHealth = hurt.thePlantMaxHealth / 2;
        var zombie = world.Tough(2, Mouse.GetBoxXFromColumn(5));
        var pet = Pet(world, kind, Mouse.GetBoxXFromColumn(0), Mouse.GetBoxYFromRow(2));
        // The first frame can change a pet's experience by itself, so the figures to compare with
        // are read after it.
        world.Step();
        int xp = pet.Experience;
        int zombieHealth = zombie.CurrentAllHealth;
        int plantHealth = hurt.thePlantHealth;

        // The jackbox pet is given five seconds more than the others for its work to show.
        world.Run(kind == PetType.PetJackbox ? 17f : 12f);

        // The giant earns its experience by kills only; this zombie is too tough for that.
        Assert.True(kind == PetType.PetGargantuar || pet.Experience > xp, "no experience gained");
        switch (kind)
        {
            case PetType.PetFootball:
                Assert.True(hurt.thePlantHealth > plantHealth, "no heal");
                break;
            case PetType.PetJackbox:
                // Its trick may hurt the zombie or turn one to the player's side, and either
                // counts.
                Assert.True(zombie.CurrentAllHealth < zombieHealth
                    || world.Board.zombieArray.Any(z => z.Exists() && z.isMindControlled), "no trick");
                break;
            // The giant, the snow boss and the drown pet are all fighters, so the zombie must have
            // lost health.
            default:
                Assert.True(zombie.CurrentAllHealth < zombieHealth, "the zombie was not hurt");
                break;
        }
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_snow_king_s_volley_charges_at_its_gun_fires_five_sparks_from_the_charge_and_then_takes_it_away()
    {
        using var world = Lawn();
        world.Tough(2, Mouse.GetBoxXFromColumn(6));
        var pet = (PetSnowBoss)Pet(world, PetType.PetSnowBoss, Mouse.GetBoxXFromColumn(0), Mouse.GetBoxYFromRow(2));
        Assert.NotNull(pet.preShootPrefab);
        world.Step();
        static int Charges(GameWorld w) => w.Board.GetComponentsInChildren<Transform>().Count(t => t.name == "IceCharge");
        // The volley is followed in order: frost gathers at the gun, then the charge appears and
        // the frost stops, then the sparks fly, and last the charge is taken away.
        world.RunUntil(() => pet.particle!.emission.enabled, 8f, "the frost gathering at the gun");
        world.RunUntil(() => Charges(world) == 1, 2f, "the charge at the gun");
        Assert.False(pet.particle!.emission.enabled);
        // Each spark flying from the charge, seen once.
        var sparks = new HashSet<Bullet>();
        var charge = world.Board.GetComponentsInChildren<Transform>().Single(t => t.name == "IceCharge").position;
        // The condition is never true: it serves to look at the bullets on each step for the whole
        // second.
        world.StepUntil(() =>
        {
            foreach (var b in world.Board.GetComponentsInChildren<Bullet>())
            {
                // Only sparks within half a unit of the charge count, which ties them to this
                // charge as their source.
                if (b.theBulletType == BulletType.Bullet_iceSpark && Vector2.Distance(new Vector2(b.transform.position.X, b.transform.position.Y),
                    new Vector2(charge.X, charge.Y)) < 0.5f)
                {
                    sparks.Add(b);
                }
            }
            return false;
        }, 1f);
        Assert.Equal(5, sparks.Count);
        world.RunUntil(() => Charges(world) == 0, 1f, "the charge gone");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_jester_s_bomb_trick_throws_a_field_of_friendly_bombs_that_blast_the_zombies_where_they_land()
    {
        using var world = Lawn();
        // This wall-nut stands among the falling bombs, and its full health at the end shows that
        // they spare plants.
        var pea = world.Plant(PlantType.WallNut, 3, 2);
        var zombie = world.Tough(2, Mouse.GetBoxXFromColumn(5));
        var pet = Pet(world, PetType.PetJackbox, Mouse.GetBoxXFromColumn(0), Mouse.GetBoxYFromRow(2));
        // It walks to its waiting place and plays its first trick on arriving; the bombs are the next.
        world.RunUntil(() => !pet.moving, 5f, "the jester in place");
        world.Run(1.5f);
        int health = zombie.CurrentAllHealth;
        // The trigger is set by hand, so the test need not wait for the pet to choose this trick.
        pet.anim!.SetTrigger("attack2");
        world.RunUntil(() => world.Board.GetComponentsInChildren<JackboxBomb>().Length > 0, 2f, "the bombs thrown");
        var bombs = world.Board.GetComponentsInChildren<JackboxBomb>();
        // One bomb is thrown for each cell of the lawn, columns times rows.
        Assert.Equal(world.Board.columnNum * world.Board.rowNum, bombs.Length);
        Assert.All(bombs, b => Assert.True(b.isMindConrolled));
        world.RunUntil(() => world.Board.GetComponentsInChildren<JackboxBomb>().Length == 0, 6f, "every bomb down");
        // The health was read after the opening trick, so the loss belongs to the bombs.
        Assert.True(zombie.CurrentAllHealth < health, "the zombie was not blasted");
        Assert.Equal(pea.thePlantMaxHealth, pea.thePlantHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Entered_from_its_level_button_the_steered_giant_gets_the_on_screen_keys_and_walks_while_one_is_held()
    {
        using var world = new MenuWorld(seed: 45);
        GameWorld.SkipLevelTutor();
        var board = world.EnterGame(LevelType.Challenge, (int)ChallengeLevel.PetBattleRandom);
        world.Step();
        var giant = Assert.IsType<PetGargantuar>(board.pet);
        Assert.True(InitBoard.Hud("Inputs") is { activeSelf: true }, "the on-screen keys are hidden");
        float x = giant.transform.position.X;
        // The key counts as held for as long as it is in this list, so it is added, left for half
        // a second and taken out again.
        GameAPP.keyCode2.Add(KeyCode.D);
        world.Run(0.5f);
        GameAPP.keyCode2.Remove(KeyCode.D);
        Assert.InRange(giant.transform.position.X - x, 2.5f, 3.5f);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_drown_pet_s_weapon_leads_a_walking_zombie_and_comes_down_where_the_zombie_has_got_to()
    {
        using var world = Lawn();
        // The large health keeps the zombie alive and walking until the weapon lands.
        var zombie = world.Walker(Mouse.GetBoxXFromColumn(6), 2).SetFullHealth(1_000_000);
        var pet = Pet(world, PetType.PetDrown, Mouse.GetBoxXFromColumn(0), Mouse.GetBoxYFromRow(2));
        PetTrident? Weapon() => world.Board.GetComponentsInChildren<PetTrident>().FirstOrDefault();
        world.RunUntil(() => Weapon() != null, 10f, "the weapon thrown");
        // The zombie must be moving left, or a throw at its old place would pass the test as well.
        Assert.True(zombie.Velocity.X < -0.1f, "the zombie does not walk");
        var weapon = Weapon()!;

        // The throw's flight is one second: then the weapon is at the zombie, wherever it has walked.
        world.Run(1f);
        // Both positions are read after the flight, so the weapon must have been aimed ahead of
        // where the zombie stood at the throw.
        Assert.InRange(weapon.transform.position.X - zombie.FootPoint.X, -0.15f, 0.15f);
        Assert.Empty(world.Log.Errors);
    }
}
