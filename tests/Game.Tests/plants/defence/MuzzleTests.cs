namespace Lawnguard.Tests.Plants.Defence;

using Plant = Lawnguard.Plant;

/// <summary>
/// Plants that fire from their own template's muzzle, made by the player's cards on a pool level: the pea pumpkin's
/// bursts, the ice laser umbrella's shards, the fed doom sea-shroom's throw and the corn fume's butter start where
/// the template's "Shoot" point stands.
/// </summary>
public sealed class MuzzleTests : IDisposable
{
    readonly GameWorld world = GameWorld.CardsInPlay(78, 21);

    public void Dispose() => world.Dispose();

    Vector3 Muzzle(Plant plant) => plant.transform.FindDeep("Shoot")!.position;

    // The first shot of the kind seen after the frame it was fired in, or none within the time.
    Bullet? FirstShot(BulletType kind, Func<Bullet, bool> near, float seconds)
    {
        Bullet? found = null;
        world.RunUntil(() => (found = world.BulletsOf(kind).FirstOrDefault(near)) != null || world.BulletsOf(kind).Count > 6,
            seconds, $"a {kind}");
        return found;
    }

    [Fact]
    public void A_clicked_corn_fumes_butter_leaves_its_muzzle()
    {
        const int Column = 3, Row = 1;
        var fume = world.MakeByCard(PlantType.CornFume, Column, Row);
        var muzzle = Muzzle(fume);
        Assert.True(Vector2.Distance(new Vector2(muzzle.X, muzzle.Y), new Vector2(fume.transform.position.X, fume.transform.position.Y)) > 0.4f,
            "the muzzle stands apart from the plant's own point");
        world.Tough(Row, Mouse.GetBoxXFromColumn(Column + 2));
        world.Step();
        world.ClickPlant(fume);

        // Within a frame of leaving, a lump is still within 0.35 of where it left.
        var butter = FirstShot(BulletType.Bullet_butter, _ => true, 8f);
        Assert.NotNull(butter);
        Assert.True(Vector2.Distance(new Vector2(butter!.transform.position.X, butter.transform.position.Y), new Vector2(muzzle.X, muzzle.Y)) < 0.35f,
            $"butter at {butter.transform.position}, the muzzle at {muzzle}");
    }

    [Fact]
    public void A_lantern_fumes_beam_through_a_three_way_lantern_sends_two_beams_on_from_the_lanterns_muzzles()
    {
        const int Row = 1;
        world.MakeByCard(PlantType.ThreePlantern, 3, Row);
        world.MakeByCard(PlantType.LanternFume, 1, Row);
        world.Tough(Row, Mouse.GetBoxXFromColumn(6));

        // The fume's beam stops at the lantern, which fires one beam on from each of its two points.
        int most = 0;
        world.RunUntil(() => (most = Math.Max(most, world.Board.GetComponentsInChildren<LaserBullet>().Length)) >= 3, 8f,
            "the lantern's two beams beside the fume's");
        Assert.Equal(3, most);
    }

    [Fact]
    public void A_pea_pumpkins_burst_leaves_the_pumpkins_mouth()
    {
        const int Row = 1;
        var pumpkin = world.MakeAsPlayer(PlantType.PeaPumpkin, 1, Row);
        foreach (var held in GameWorld.Cell(1, Row).Where(p => !ReferenceEquals(p, pumpkin)))
        {
            world.Kill(held);
        }
        world.Step();
        world.PlayCard(PlantType.GatlingPea, 1, Row);
        var gatling = Assert.IsType<GatlingPea>(GameWorld.Cell(1, Row).Single(p => p is GatlingPea));
        var mouth = Muzzle(pumpkin);
        Assert.True(MathF.Abs(mouth.Y - gatling.ShootPosition.Y) > 0.2f, "the two muzzles stand apart");
        world.Tough(Row, Mouse.GetBoxXFromColumn(8));

        // Peas fly level: a pea at the pumpkin's mouth height came out of the pumpkin.
        var pea = FirstShot(BulletType.Bullet_pea, b => MathF.Abs(b.transform.position.Y - mouth.Y) < 0.05f, 5f);
        Assert.NotNull(pea);
    }

    [Fact]
    public void An_ice_laser_umbrellas_shards_start_at_its_muzzle()
    {
        const int Row = 1;
        var umbrella = world.MakeByCard(PlantType.IceLaserUmbrella, 1, Row);
        var muzzle = Muzzle(umbrella);
        world.Tough(Row, Mouse.GetBoxXFromColumn(5));

        // Shards leave within 0.1 of the muzzle and home at 9–10 a second: one frame later they are within 0.35.
        var shard = FirstShot(BulletType.Bullet_iceTrack, _ => true, 8f);
        Assert.NotNull(shard);
        Assert.True(Vector2.Distance(new Vector2(shard!.transform.position.X, shard.transform.position.Y),
            new Vector2(muzzle.X, muzzle.Y)) < 0.35f, $"a shard at {shard.transform.position}, the muzzle at {muzzle}");
    }

    [Fact]
    public void A_fed_doom_sea_shroom_throws_from_its_muzzle()
    {
        const int Pool = 2;
        Assert.Equal(BoxType.Water, world.Board.GetBoxType(3, Pool));
        var shroom = world.MakeAsPlayer(PlantType.DoomSeaShroom, 3, Pool);
        var muzzle = Muzzle(shroom);
        world.Step();
        world.PlayCard(PlantType.SeaShroom, 3, Pool);

        // The throw leaves the muzzle at about 5 a second: a frame later it is within 0.1 of it.
        var shot = FirstShot(BulletType.Bullet_doom_throw, _ => true, 4f);
        Assert.NotNull(shot);
        Assert.True(Vector2.Distance(new Vector2(shot!.transform.position.X, shot.transform.position.Y), new Vector2(muzzle.X, muzzle.Y)) < 0.1f, $"thrown from {shot.transform.position}, the muzzle at {muzzle}");
    }
}
