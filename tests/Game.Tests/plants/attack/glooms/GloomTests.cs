/*
 * Checks what gloom plants do to zombies placed at set distances and rows around them, and what
 * the ultimate gloom does when it dies or is blasted. Each test gets a new world from the
 * constructor, makes its gloom with MakeAsPlayer, places zombies with ZombieAt or Tough, and lets
 * the gloom burst on its own timer or calls Die or a zombie's explosion directly. Results are read
 * from the zombies' health and buffs and from the gloom's own health and power. High health set
 * beforehand keeps the subjects alive until they are read.
 */
namespace Lawnguard.Tests.Plants.Attack.Glooms;

/// <summary>
/// The glooms on a pool level's land rows, each made as a player makes it: one burst hurts the zombies in its
/// circle over its row and the rows beside it, with its kind's effect; flyers and a lone boss are spared.
/// </summary>
public sealed class GloomTests : IDisposable
{
    readonly GameWorld world = new GameWorld(303).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public GloomTests()
    {
        world.Enter(LevelType.Advanture, 20);
        world.Quiet().Play();
        world.Step();
    }

    /// <summary>
    /// Row 1 has a neighbour in row 0 and still leaves row 3 on the board, two rows away, for the
    /// big gloom's cloud.
    /// </summary>
    const int Column = 3, Row = 1;

    /// <summary>
    /// The string selects an extra check in the test's switch. "hurt" has no case there, so for
    /// those kinds the loss of health is the whole test.
    /// </summary>
    public static TheoryData<PlantType, Type, string> Kinds => new()
    {
        { PlantType.GloomShroom, typeof(GloomShroom), "hurt" },
        { PlantType.FireGloom, typeof(FireGloom), "burnt" },
        { PlantType.IceGloom, typeof(IceGloom), "chilled" },
        { PlantType.BigGloom, typeof(BigGloom), "hurt" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_hurts_the_zombies_of_its_circle_over_its_row_and_the_rows_beside(PlantType kind, Type type,
        string effect)
    {
        var gloom = world.MakeAsPlayer(kind, Column, Row);
        Assert.IsType(type, gloom);
        var own = world.ZombieAt(gloom, Row, 0.8f);
        var beside = world.ZombieAt(gloom, Row - 1, 0.3f);
        foreach (var z in new[] { own, beside })
        {
            z.SetFullHealth(100000);
        }

        world.Run(4f);

        Assert.True(own.theHealth < own.theMaxHealth, $"{kind}: the zombie of its row was not hurt");
        Assert.True(beside.theHealth < beside.theMaxHealth, $"{kind}: the zombie of the next row was not hurt");
        switch (effect)
        {
            case "burnt":
                Assert.True(own.HasBuff(EffectType.Jala), $"{kind}: not set alight");
                break;
            case "chilled":
                // Four seconds is not tied to a particular burst, so any sign of cold is accepted:
                // levels still building up, or either of the two buffs.
                Assert.True(own.freezeLevel > 0 || own.HasBuff(EffectType.Freeze) || own.HasBuff(EffectType.Cold), $"{kind}: not chilled");
                break;
        }
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_flying_zombie_in_the_circle_is_spared_by_the_gloom()
    {
        var gloom = world.MakeAsPlayer(PlantType.GloomShroom, Column, Row);
        // The walker is the control. It stands farther out than the flyer, 0.8 against 0.5, and
        // the wait ends when it is hurt, so a flyer at full health was passed over by a burst that
        // did go off.
        var walker = world.ZombieAt(gloom, Row, 0.8f);
        walker.SetFullHealth(100000);
        var flyer = world.ZombieAt(gloom, Row, 0.5f);
        flyer.SetFullHealth(100000);
        flyer.theStatus = ZombieStatus.Flying;

        world.RunUntil(() => walker.theHealth < walker.theMaxHealth, 4f, "the gloom bursts");

        Assert.Equal(flyer.theMaxHealth, flyer.theHealth);
    }

    [Fact]
    public void A_big_gloom_rings_eight_puffs_every_way_and_its_cloud_reaches_two_rows_away()
    {
        var gloom = world.MakeAsPlayer(PlantType.BigGloom, Column, 1);
        var far = world.ZombieAt(gloom, 3, 0.2f);
        far.SetFullHealth(100000);
        var ahead = world.ZombieAt(gloom, 1, 3f);
        ahead.SetFullHealth(100000);
        int most = 0;

        world.RunUntil(() =>
        {
            // The peak is kept on each poll because puffs may be gone by the time the cloud hurts
            // the far zombie. A peak of exactly 8 also means that puffs of two rings were never
            // seen together.
            most = Math.Max(most, world.Bullets.Count(b => b.fromType == PlantType.BigGloom && b.theBulletType == BulletType.Bullet_puff));
            return far.theHealth < far.theMaxHealth;
        }, 4f, "the cloud reaches two rows away");

        Assert.Equal(8, most);
    }

    [Theory]
    [InlineData(Lawnguard.Plant.DieReason.Default, true)]
    [InlineData(Lawnguard.Plant.DieReason.ByMix, false)]
    public void An_ultimate_gloom_killed_sets_off_an_ice_doom_over_the_board_but_not_when_fused_away(
        Lawnguard.Plant.DieReason reason, bool doom)
    {
        world.Board.SetSun(9000);
        var gloom = Assert.IsType<IceDoomGloom>(world.MakeAsPlayer(PlantType.UltimateGloom, Column, Row));
        // Stands three rows from the gloom and well ahead of it, so its loss of health shows a
        // doom that covers the board. One comparison serves both cases: hurt for a plain death,
        // untouched for a fusion.
        var far = world.Tough(4, 8f, 5000);
        world.Step();
        gloom.Die(reason);
        world.Step(3);
        Assert.Equal(doom, far.theHealth < 5000);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// Both cases take the same six blasts of 1800. With the buff, five bank 9000 and the sixth
    /// makes 10,800, past the threshold; without it the gloom's health falls to 91,000 and then to
    /// 89,200.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Under_the_blast_for_blast_buff_an_ultimate_gloom_banks_blasts_and_the_10000th_sets_off_its_own_doom(bool buff)
    {
        if (buff)
        {
            TravelMgr.Instance.GetUltiBuff(UltiBuff.以爆制爆, false);
        }
        var gloom = Assert.IsType<IceDoomGloom>(world.MakeAsPlayer(PlantType.UltimateGloom, Column, Row));
        gloom.SetFullHealth(100000);
        var far = world.ZombieAt(gloom, Row, 4.6f);
        far.SetFullHealth(1000000);
        world.Step();
        // A zombie's blast beside it, as a jack-in-the-box's: 1800 to the plants about it.
        var at = new Vector2(gloom.transform.position.X + 0.5f, gloom.transform.position.Y + 0.5f);
        // Calls the explosion directly, so each blast lands between steps and the gloom's numbers
        // can be checked exactly.
        void Blast() => Lawnf.ZombieExplode(at, world.Board, false, Row, Plant.DamageType.JackboxExplode, 0, 1800);

        for (int i = 0; i < 5; i++)
        {
            Blast();
        }
        Assert.Equal(buff ? 100000 : 100000 - 5 * 1800, gloom.thePlantHealth);
        // With the buff the damage goes into power instead of health, and without it power stays
        // at zero.
        Assert.Equal(buff ? 5 * 1800 : 0, gloom.power);
        // Read after the fifth blast, so the difference below belongs to the sixth alone.
        int before = far.theHealth;
        Blast();
        if (buff)
        {
            // The sixth passes 10,000: its own doom, and the bank starts again.
            Assert.Equal((100000, 0), (gloom.thePlantHealth, gloom.power));
            Assert.True(before - far.theHealth >= 1800, $"the doom dealt {before - far.theHealth}");
        }
        else
        {
            Assert.Equal(100000 - 6 * 1800, gloom.thePlantHealth);
            Assert.True(before - far.theHealth < 1800, "a doom went off without the buff");
        }
        Assert.Empty(world.Log.Errors);
    }
}
