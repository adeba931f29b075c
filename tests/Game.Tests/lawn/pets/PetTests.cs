namespace Lawnguard.Tests.Lawn.Pets;

/// <summary>The companion pets on a real board: experience and levels, the steered giant's level, and each kind's work.</summary>
public class PetTests
{
    static GameWorld Lawn()
    {
        var world = new GameWorld(41).Tables().Art().Kinds();
        GameAPP.config.disablelevelTutor = true;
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
        Assert.Equal(2, pet.GetZombieMaxHealthRow());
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
        hurt.thePlantHealth = hurt.thePlantMaxHealth / 2;
        var zombie = world.Tough(2, Mouse.GetBoxXFromColumn(5));
        var pet = Pet(world, kind, Mouse.GetBoxXFromColumn(0), Mouse.GetBoxYFromRow(2));
        world.Step();
        int xp = pet.Experience;
        int zombieHealth = zombie.CurrentAllHealth;
        int plantHealth = hurt.thePlantHealth;

        world.Run(kind == PetType.PetJackbox ? 17f : 12f);

        // The giant earns its experience by kills only; this zombie is too tough for that.
        Assert.True(kind == PetType.PetGargantuar || pet.Experience > xp, "no experience gained");
        switch (kind)
        {
            case PetType.PetFootball:
                Assert.True(hurt.thePlantHealth > plantHealth, "no heal");
                break;
            case PetType.PetJackbox:
                Assert.True(zombie.CurrentAllHealth < zombieHealth
                    || world.Board.zombieArray.Any(z => z.Exists() && z.isMindControlled), "no trick");
                break;
            default:
                Assert.True(zombie.CurrentAllHealth < zombieHealth, "the zombie was not hurt");
                break;
        }
        Assert.Empty(world.Log.Errors);
    }
}
