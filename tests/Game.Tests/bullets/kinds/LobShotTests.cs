/*
 * Each test throws a lobbed shot with `ShotWorld.Lob`, which works out the arc so that the shot
 * comes down at a chosen column, then steps the real frame loop until the shot is dying or a set
 * time has passed. The effect is read from what is left on the zombies and the board: lost health,
 * buffs, dropped items, new objects. Zombies are stood up with `Still`, so a loss is the starting
 * health minus what remains. Settings the shot depends on, such as the board's sun or a nearly
 * full freeze meter, are put in place before the first frame is stepped.
 */
namespace Lawnguard.Tests.Bullets.Kinds;

/// <summary>Lobbed kinds (cabbages, kernels, butters, melons, squash lobs) thrown through the bullet factory on a real board.</summary>
public sealed class LobShotTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own
    /// board and `Dispose` ends it.
    /// </summary>
    readonly ShotWorld shots = new();

    public void Dispose() => shots.Dispose();

    const int Row = 2;
    /// <summary>
    /// Equal to the default health of `ShotWorld.Still`: losses are computed as `Tough` minus the
    /// health left, so the two numbers must change together.
    /// </summary>
    const int Tough = 100000;

    /// <summary>
    /// 399 and 400 sit on either side of a step in the count, while 1000 and 5000 give the same 6,
    /// which pins the cap.
    /// </summary>
    [Theory]
    [InlineData(399, 2)]
    [InlineData(400, 3)]
    [InlineData(1000, 6)]
    [InlineData(5000, 6)]
    public void A_sun_cabbage_may_pass_more_zombies_the_more_sun_the_board_holds(int sun, int passes)
    {
        // The sun goes in before the throw because the count is read straight after it, with no
        // frame stepped between.
        shots.Board.SetSun(sun);
        var cabbage = shots.Lob(BulletType.Bullet_sunCabbage, ShotWorld.X(1), Row, 20, ShotWorld.X(6));

        Assert.Equal(passes, cabbage.penetrationTimes);
    }

    [Fact]
    public void A_sun_cabbage_bounces_off_its_zombie_and_drops_a_little_sun_at_the_hit_and_at_its_landing()
    {
        int items = shots.Board.boardCounts.theTotalNumOfCoin;
        var zombie = shots.Still(Row, ShotWorld.X(5));
        var cabbage = shots.Lob(BulletType.Bullet_sunCabbage, ShotWorld.X(1), Row, 20, ShotWorld.X(5));

        // Stops on the very frame of the first loss, since the upward speed checked next is soon
        // eaten up by the fall.
        shots.World.StepUntil(() => zombie.theHealth < Tough, 2f);
        Assert.Equal(Tough - 20, zombie.theHealth);
        Assert.True(cabbage.Vy > 0f, "bounced up");
        shots.World.StepUntil(() => cabbage.dying, 3f);

        // One item from the hit and one from the landing; the count is compared with the one taken
        // before the throw, so whatever the board already held does not matter.
        Assert.Equal(items + 2, shots.Board.boardCounts.theTotalNumOfCoin);
    }

    /// <summary>
    /// The share is a third of the 80 for a plain melon (26.67, cut to 26) and two thirds for a
    /// sputtering one (53.33, cut to 53).
    /// </summary>
    [Theory]
    [InlineData(false, 26)]
    [InlineData(true, 53)]
    public void A_melon_of_80_splashes_the_zombies_beside_its_target_and_none_two_rows_away(bool sputter, int share)
    {
        float x = ShotWorld.X(5);
        var beside = new[] { shots.Still(Row, x - 0.4f), shots.Still(Row, x + 0.4f) };
        var target = shots.Still(Row, x);
        var far = shots.Still(Row + 2, x);
        var melon = shots.Lob(BulletType.Bullet_melon, ShotWorld.X(1), Row, 80, x);
        // Set after the throw but before any frame runs, so the melon carries the flag when it
        // lands.
        melon.melonSputter = sputter;

        shots.World.StepUntil(() => melon.dying, 3f);

        // Sorted upwards, so the full 80 comes last and the two shares before it; the check does
        // not say which of the three zombies took the full hit.
        var losses = beside.Append(target).Select(z => Tough - z.theHealth).Order().ToList();
        Assert.Equal(new[] { share, share, 80 }, losses);
        Assert.Equal(Tough, far.theHealth);
    }

    [Fact]
    public void A_butter_holds_its_zombie_and_an_iron_butter_of_40_on_a_full_bucket_deals_1140()
    {
        var plain = shots.Still(Row, ShotWorld.X(5));
        // The body is set to 270 rather than the tough default, so body and bucket together hold
        // 1370 and the blow of 1140 leaves 230.
        var bucket = shots.Still(Row + 1, ShotWorld.X(5), ZombieType.BucketZombie, health: 270);
        // The expected 1140 is the bucket's whole 1100 plus the butter's 40, so it holds only
        // while the factory gives a bucket of 1100.
        Assert.Equal(1100, bucket.theFirstArmorHealth);
        var butter = shots.Lob(BulletType.Bullet_butter, ShotWorld.X(1), Row, 40, ShotWorld.X(5));
        var iron = shots.Lob(BulletType.Bullet_butter_iron, ShotWorld.X(1), Row + 1, 40, ShotWorld.X(5));

        shots.World.StepUntil(() => butter.dying && iron.dying, 3f);

        Assert.Equal(Tough - 40, plain.theHealth);
        Assert.True(plain.HasBuff(EffectType.Butter));
        // Body and bucket are summed, so the test fixes the total dealt and not how it is split
        // between them.
        Assert.Equal(1100 + 270 - 1140, bucket.theHealth + bucket.theFirstArmorHealth);
    }

    [Fact]
    public void An_ice_block_whose_points_fill_the_meter_deals_eight_times_on_that_hit()
    {
        var zombie = shots.Still(Row, ShotWorld.X(5));
        // Leaves the meter 40 points short, so the hit has to add at least 40 for the eightfold
        // damage: 10 becomes 80.
        zombie.freezeLevel = zombie.freezeMaxLevel - 40;
        var block = shots.Lob(BulletType.Bullet_iceBlock, ShotWorld.X(1), Row, 10, ShotWorld.X(5));

        shots.World.StepUntil(() => block.dying, 3f);

        Assert.Equal(0f, zombie.freezeSpeed);
        Assert.Equal(Tough - 80, zombie.theHealth);
    }

    [Fact]
    public void A_squash_cabbage_chain_throws_100_then_50_then_25_and_no_more()
    {
        // Keyed by bullet and generation, because a bullet object can come back from the pool as a
        // later throw; the object alone would hide that throw.
        var seen = new HashSet<(Bullet, int)>();
        var damages = new List<int>();
        shots.Lob(BulletType.Bullet_squashCabbage, ShotWorld.X(1), Row, 100, ShotWorld.X(3));

        // A fixed run of frames instead of a wait for the third throw, so that a fourth one would
        // be caught too.
        for (int frame = 0; frame < 600; frame++)
        {
            shots.World.Step();
            foreach (var b in shots.World.BulletsOf(BulletType.Bullet_squashCabbage))
            {
                // `Add` is true only the first time a pair is met, so each throw gives one entry,
                // in the order of appearance, however many frames it flies.
                if (seen.Add((b, b.generation)))
                {
                    damages.Add(b.damage);
                }
            }
        }

        Assert.Equal(new[] { 100, 50, 25 }, damages);
    }

    [Fact]
    public void A_squash_melon_passes_over_zombies_unhurt_and_crushes_where_it_lands()
    {
        // Stands under the arc, halfway between the throw at column 1 and the landing at column 5.
        var passed = shots.Still(Row, ShotWorld.X(3));
        var landing = shots.Still(Row, ShotWorld.X(5));
        var lob = shots.Lob(BulletType.Bullet_squashMelon, ShotWorld.X(1), Row, 300, ShotWorld.X(5), flight: 1f);

        shots.World.StepUntil(() => lob.dying, 3f);

        Assert.Equal(Tough, passed.theHealth);
        Assert.True(landing.theHealth < Tough);
    }

    [Fact]
    public void A_squash_melons_flat_image_bursts_into_a_melon_splash_a_second_later_and_comes_back_as_new_for_a_later_lob()
    {
        var landing = shots.Still(Row, ShotWorld.X(5));
        // Inactive objects are skipped, so an image put away after an earlier round is not taken
        // for the present one; the last match among the board's children wins.
        GameObject? Image(Bullet lob) => shots.Board.transform.children
            .Select(t => t.gameObject).LastOrDefault(g => g.activeInHierarchy && g.name == lob.gameObject.name + "_image");
        GameObject first = null!;
        // The first round spoils the image's colour, visibility and rotation; the second must get
        // the same object back with none of that showing.
        for (int round = 0; round < 2; round++)
        {
            var lob = shots.Lob(BulletType.Bullet_squashMelon, ShotWorld.X(1), Row, 300, ShotWorld.X(5), flight: 1f);
            var look = lob.GetComponentInChildren<SpriteRenderer>()!;
            // Noted before the flight, while the lob still has the look that its image must copy.
            var (sprite, scale) = (look.sprite, lob.transform.localScale);
            shots.World.StepUntil(() => lob.dying, 3f);
            var image = Image(lob);
            Assert.NotNull(image);
            if (round == 1)
            {
                Assert.Same(first, image);
            }
            var picture = image.GetComponent<SpriteRenderer>()!;
            Assert.Equal((sprite, look.color, true), (picture.sprite, picture.color, picture.enabled));
            Assert.Equal(CreateBullet.LayerName(Row), image.GetComponent<SortingGroup>()!.sortingLayerName);
            // Flattened to a quarter of the lob's height, with width and depth kept.
            Assert.Equal(new Vector3(scale.X, scale.Y * 0.25f, scale.Z), image.transform.localScale);
            Assert.Equal(Quaternion.Identity, image.transform.localRotation);
            if (round == 0)
            {
                first = image;
                // What the lying time may do to the image, all of which the next lob's must not show.
                picture.color = new Color(1f, 0f, 0f, 0.5f);
                picture.enabled = false;
                image.transform.localEulerAngles = new Vector3(0f, 0f, 40f);
            }
            // Read after the crush of the landing, so the loss checked below can come only from
            // the image's later burst.
            int before = landing.theHealth;
            shots.World.Run(1.2f);
            Assert.False(image.Exists(), "the image outlived its second");
            Assert.True(landing.theHealth < before, "no melon splash from the image");
            // Time for the lob and its image to be put away, since the next round expects to meet
            // the same image object again.
            shots.World.Run(5f);
        }
    }

    [Fact]
    public void A_portal_butter_butters_nobody_but_opens_a_black_hole_that_slows_its_row_and_bursts_after_two_seconds()
    {
        var zombie = shots.Still(Row, ShotWorld.X(5));
        var beside = shots.Still(Row, ShotWorld.X(5) + 1f);
        var butter = shots.Lob(BulletType.Bullet_butter_portal, ShotWorld.X(1), Row, 40, ShotWorld.X(5));

        shots.World.StepUntil(() => butter.dying, 3f);
        // The hole opens as the butter lands; these frames let it act on the zombie before the
        // slowing is read.
        shots.World.Step(2);
        Assert.False(zombie.HasBuff(EffectType.Butter));
        Assert.Equal(Tough - 40, zombie.theHealth);
        Assert.True(zombie.holeSpeed < 1f, "slowed by the hole");
        shots.World.Run(2.2f);

        // The butter's own 40 and the burst's 40 make 80; the neighbour, one unit away, takes the
        // burst alone. The hole's slowing ends with it, so the speed is back at 1.
        Assert.Equal(Tough - 80, zombie.theHealth);
        Assert.Equal(Tough - 40, beside.theHealth);
        Assert.Equal(1f, zombie.holeSpeed);
    }
}
