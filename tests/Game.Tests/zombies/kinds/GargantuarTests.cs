/*
 * Checks what a gargantuar does to plants, how damage shows on its body, when it throws its imp,
 * and how the random kind turns into a coloured one. Tests set health by dealing an amount worked
 * out from the current value, then either read the result at once or run the world until the event
 * comes. The throw depends on two things together, health below half and a place right of x 3, and
 * separate tests cover both sides of that line. The Imps property is the shared view of the thrown
 * imps.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>Gargantuars smashing real plants and throwing their imps, on a level board frame by frame.</summary>
public sealed class GargantuarTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// The list is built anew on each read, so a wait that asks for it sees an imp as soon as it
    /// appears. Exists comes first because array entries can be null or already destroyed.
    /// </summary>
    List<Zombie> Imps => board.zombieArray.Where(z => z.Exists() && z!.theZombieType == ZombieType.ImpZombie).Select(z => z!).ToList();

    [Fact]
    public void A_gargantuar_smashes_the_plant_before_it_and_never_bites()
    {
        var pea = world.Plant(PlantType.Peashooter, 5, 2);
        var garg = world.Zombie(2, X(7), kind: ZombieType.Gargantuar);
        world.Step();
        Assert.Equal(ZombieStatus.Gargantuar_withImp, garg.theStatus);

        // The wait accepts a plant that is crushed but still present as well as one that is gone.
        // The cell must be free in both cases.
        world.RunUntil(() => !pea.Exists() || pea.isCrashed, 40f, "the gargantuar smashes the peashooter");
        Assert.Null(world.PlantOn(5, 2));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_gargantuar_shows_its_first_cracks_below_two_thirds_of_its_health_and_its_second_below_a_third()
    {
        var garg = world.Zombie(2, X(7), kind: ZombieType.Gargantuar, still: true);
        world.Step();
        var body = garg.transform.Find("Rig/Body")!;
        bool Shown(int stage) => body.Find("Crack" + stage)!.gameObject.activeSelf;
        Assert.Equal((false, false), (Shown(1), Shown(2)));
        // This leaves exactly half the health, between the two marks, and the later hit leaves a
        // quarter. No step follows, so the cracks must change within TakeDamage itself. The first
        // crack stays on when the second appears.
        garg.TakeDamage(DmgType.Normal, garg.theHealth - garg.theMaxHealth / 2);
        Assert.Equal((true, false), (Shown(1), Shown(2)));
        garg.TakeDamage(DmgType.Normal, garg.theHealth - garg.theMaxHealth / 4);
        Assert.Equal((true, true), (Shown(1), Shown(2)));
    }

    [Fact]
    public void A_lily_pad_under_a_level_three_wall_nut_survives_the_smash()
    {
        var lily = world.Plant(PlantType.LilyPad, 4, 1);
        var nut = world.Plant(PlantType.WallNut, 4, 1);
        nut.theLevel = 3;
        var garg = world.Zombie(1, X(6), kind: ZombieType.Gargantuar);
        int health = nut.thePlantHealth;

        world.RunUntil(() => nut.thePlantHealth < health, 40f, "the gargantuar smashes the wall-nut");

        Assert.True(lily.Exists() && !lily.isCrashed, "the lily pad was crushed");
        Assert.True(nut.Exists() && !nut.isCrashed, "the wall-nut was crushed");
        // One smash takes 500 for each level of the gargantuar, so level 1 costs 500. The wait
        // ends at the first loss of health, before a second smash can add to it.
        Assert.Equal(health - garg.level * 500, nut.thePlantHealth);
    }

    [Theory]
    [InlineData(6.5f, -3f)]
    [InlineData(3.2f, -2f)]
    public void Below_half_health_right_of_x_3_a_gargantuar_throws_its_imp_which_flies_left(float x, float speed)
    {
        var garg = world.Zombie(3, x, kind: ZombieType.Gargantuar);
        world.Step();
        // Half plus one goes just under the mark: 3000 loses 1501 and keeps 1499. The status must
        // drop to Default in the same call, before the imp is in the air.
        garg.TakeDamage(DmgType.Normal, garg.theHealth / 2 + 1, PlantType.Nothing, true);
        Assert.Equal(ZombieStatus.Default, garg.theStatus);

        world.RunUntil(() => Imps.Count > 0, 5f, "the imp is thrown");
        var imp = Assert.IsType<ImpZombie>(Imps.Single());
        Assert.Equal(ZombieStatus.Imp_fly, imp.theStatus);
        // The imp carried on the body must be gone from the rig, or it would be seen twice.
        Assert.Null(garg.transform.Find("Rig/Body/Zombie_imp"));
        world.Step(2);
        // What the player sees: the imp's own crossing of the lawn, a tenth of a second at a time while it flies.
        var p0 = imp.FootPoint;
        // Three positions a tenth of a second apart give two strides. One stride over 0.1 is the
        // speed, and the difference between the strides over 0.01, which is 0.1 squared, is the
        // acceleration.
        world.Run(0.1f);
        var p1 = imp.FootPoint;
        world.Run(0.1f);
        var p2 = imp.FootPoint;
        Assert.Equal(ZombieStatus.Imp_fly, imp.theStatus);
        Assert.Equal(speed, (p1.X - p0.X) / 0.1f, 1);
        // Thrown into its own row it falls at 4.5 a second squared.
        Assert.Equal(-4.5f, ((p2.Y - p1.Y) - (p1.Y - p0.Y)) / 0.01f, 0);
        float x0 = p0.X;
        world.RunUntil(() => imp.theStatus == ZombieStatus.Default, 5f, "the imp lands");
        Assert.True(imp.FootPoint.X < x0 - 0.5f, "the imp did not fly left");
        // The landing height is compared with the ground of row 3 at the place where the imp came
        // down, not where it was thrown.
        Assert.Equal(Mouse.GetLandY(imp.FootPoint.X, 3), imp.FootPoint.Y, 0.05f);
    }

    [Fact]
    public void A_gargantuar_hurt_below_half_left_of_x_3_keeps_its_imp()
    {
        // The damage is the same as in the throwing test and only the place differs, x 2.5 instead
        // of more than 3.
        var garg = world.Zombie(0, 2.5f, still: true, ZombieType.Gargantuar);
        world.Step();
        garg.TakeDamage(DmgType.Normal, garg.theHealth / 2 + 1, PlantType.Nothing, true);
        world.Run(2f);

        Assert.Equal(ZombieStatus.Gargantuar_withImp, garg.theStatus);
        Assert.Empty(Imps);
    }

    [Fact]
    public void A_random_gargantuar_that_loses_its_armour_becomes_a_coloured_one_without_a_kill()
    {
        var garg = world.Zombie(2, X(7), still: true, ZombieType.RandomGargantuar);
        world.Step();
        Assert.True(garg.theFirstArmorHealth > 0, "the random gargantuar wears no armour");
        int killed = board.boardStatistics.zombiesKilled;

        // The hit equals the armour exactly, so it is the loss of armour and not body damage that
        // sets off the change.
        garg.TakeDamage(DmgType.Normal, garg.theFirstArmorHealth, PlantType.Nothing, true);
        world.Step();

        Assert.False(garg.Exists());
        // The "or" joins patterns and not conditions, so Exists guards all four colours. Single
        // demands just one such giant on the board.
        Assert.Single(board.zombieArray, z => z.Exists() && z!.theZombieType is ZombieType.RedGargantuar or ZombieType.BlueGargantuar
            or ZombieType.YellowGargantuar or ZombieType.GreenGargantuar);
        Assert.Equal(killed, board.boardStatistics.zombiesKilled);
    }
}
