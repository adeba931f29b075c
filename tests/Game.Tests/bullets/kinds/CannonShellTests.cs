namespace Lawnguard.Tests.Bullets.Kinds;

/// <summary>Cob-cannon shells fired through the bullet factory onto a real board.</summary>
public sealed class CannonShellTests : IDisposable
{
    readonly ShotWorld shots = new();

    public void Dispose() => shots.Dispose();

    const int Row = 2;
    const int Tough = 100000;

    Bullet Shell(BulletType kind, float x, int damage)
    {
        var shell = shots.Fire(kind, x, Row, damage, BulletMoveWay.Cannon);
        shell.cannonPos = new Vector2(x, Mouse.GetLandY(x, Row) + 0.5f);
        return shell;
    }

    [Fact]
    public void A_shell_strikes_the_zombies_of_three_rows_under_it_but_not_two_rows_away_nor_charmed_ones()
    {
        float x = ShotWorld.X(5);
        var under = shots.Still(Row, x);
        var above = shots.Still(Row - 1, x);
        var twoAway = shots.Still(Row + 2, x);
        var charmed = shots.Still(Row, x + 0.3f);
        charmed.SetMindControl(0);
        var shell = Shell(BulletType.Bullet_cannon, x, 300);

        shots.World.StepUntil(() => shell.dying, 4f);

        Assert.Equal(Tough - 300, under.theHealth);
        Assert.Equal(Tough - 300, above.theHealth);
        Assert.Equal(Tough, twoAway.theHealth);
        Assert.Equal(Tough, charmed.theHealth);
    }

    [Fact]
    public void A_fire_shell_fuses_a_plant_under_it_that_has_a_recipe_with_a_jalapeno()
    {
        var plant = shots.World.Plant(PlantType.Peashooter, 5, Row);
        shots.Still(Row + 2, ShotWorld.X(9));
        var shell = Shell(BulletType.Bullet_fireCannon, ShotWorld.X(5), 300);

        shots.World.StepUntil(() => shell.dying, 4f);
        shots.World.Step();

        Assert.Equal(PlantType.JalaPeashooter, shots.World.PlantOn(5, Row)!.thePlantType);
        Assert.False(plant.Exists() && plant.thePlantType == PlantType.Peashooter);
    }

    [Fact]
    public void A_plain_shell_never_fuses()
    {
        shots.World.Plant(PlantType.Peashooter, 5, Row);
        shots.Still(Row + 2, ShotWorld.X(9));
        var shell = Shell(BulletType.Bullet_cannon, ShotWorld.X(5), 300);

        shots.World.StepUntil(() => shell.dying, 4f);
        shots.World.Step();

        Assert.Equal(PlantType.Peashooter, shots.World.PlantOn(5, Row)!.thePlantType);
    }
}
