/*
 * Checks what the hero's weapons do in a running level: where and when shots appear, what damage
 * they deal, and how cards and evolution change them. A test builds a HeroFixture with one
 * starting weapon, deals cards through f.Manager, advances the game by frames or until a condition
 * holds, then reads bullets, beams or zombie health. Weapons are reached by index in
 * f.Hero.playerWeapons, so the order in which they are handed out matters. The beam path, aim
 * angle and volley offsets are also checked directly through static methods. The closing theory
 * runs each weapon kind plain and evolved, with Shows deciding what counts as that kind's own
 * shot.
 */
namespace Lawnguard.Tests.Modes.Shooting;

using B = PlayerWeaponBuff;
using W = PlayerWeaponType;
using Z = ZombieType;

/// <summary>The hero's weapons as they fire on the level: volleys, fans, magazines, damage, beams and swords.</summary>
public class HeroWeaponTests
{
    // The bullets of the kind fired this frame (pooled bullets come back, so their age tells).
    static List<Bullet> Fresh(HeroFixture f, BulletType kind) => f.Game.BulletsOf(kind).Where(b => b.theExistTime < 0.025f).ToList();

    /// <summary>
    /// Meant as a stop condition for RunUntil: the wait ends on the frame a shot appears, so Fresh
    /// called right after it returns that same volley.
    /// </summary>
    static bool AnyFresh(HeroFixture f, BulletType kind) => Fresh(f, kind).Count > 0;

    [Fact]
    public void A_pea_volley_is_centred_one_count_at_a_quarter_up_and_down_two_counts_at_the_weapon_and_half_a_unit_apart()
    {
        using var f = new HeroFixture();
        // The card comes after the fixture has already let the weapon fire, so the count of two
        // shows up in the next volley, not in the bullets read first below.
        f.Manager.GetBuff(B.Pea_count, W.Pea);
        var weapon = f.Hero.playerWeapons[0];
        Assert.Equal(2, weapon.shootCount);
        // The new weapon fired as it came, with its single count.
        var first = Fresh(f, BulletType.Bullet_pea);
        float y = weapon.transform.position.Y;
        // Heights are taken relative to the weapon and sorted, so the check does not depend on the
        // order in which the bullets were spawned.
        Assert.Equal(new[] { -0.25f, 0.25f }, first.Select(b => MathF.Round(b.transform.position.Y - y, 2)).Order());
        Assert.All(first, b => Assert.Equal((60, PlantType.Peashooter), (b.Damage, b.fromType)));

        // Lets the first volley age past the 0.025 s limit in Fresh; without it the wait below
        // would end at once on the old bullets.
        f.Game.Run(0.3f);
        f.Game.RunUntil(() => AnyFresh(f, BulletType.Bullet_pea), 3, "the second volley");
        var second = Fresh(f, BulletType.Bullet_pea);
        Assert.Equal(new[] { -0.5f, 0f, 0.5f }, second.Select(b => MathF.Round(b.transform.position.Y - y, 2)).Order());
        // The offsets step outward from the middle by index. The three bullets above take the
        // first three, 0, 0.5 and -0.5; two bullets would take 0 and 0.5, and the first volley
        // shows such a pair moved down by 0.25 to sit centred on the weapon.
        Assert.Equal(new[] { 0f, 0.5f, -0.5f, 1f, -1f }, Enumerable.Range(0, 5).Select(Weapon_pea.VolleyOffset));
    }

    [Fact]
    public void A_torch_fans_its_fire_peas_one_straight_two_at_ten_degrees_either_side()
    {
        using var f = new HeroFixture(W.Torch);
        var first = Fresh(f, BulletType.Bullet_firePea_yellow);
        // A Y heading of zero, to three decimals, means the lone fire pea flies level along the
        // row.
        Assert.Equal(0f, Assert.Single(first).Heading.Y, 3);
        f.Manager.GetBuff(B.Torch_count, W.Torch);
        f.Game.Run(0.3f);
        f.Game.RunUntil(() => AnyFresh(f, BulletType.Bullet_firePea_yellow), 8, "the next fan");
        var fan = Fresh(f, BulletType.Bullet_firePea_yellow);
        // Atan2 turns the heading vector into degrees. With two peas neither flies straight: the
        // pair splits to -10 and 10, unlike the single level pea before the card.
        Assert.Equal(new[] { -10f, 10f }, fan.Select(b => MathF.Round(MathF.Atan2(b.Heading.Y, b.Heading.X) * 180 / MathF.PI)).Order());
        Assert.All(fan, b => Assert.Equal((240, PlantType.TorchWood), (b.Damage, b.fromType)));
    }

    [Fact]
    public void A_magazine_of_three_fires_at_the_reloads_end_then_half_a_second_and_a_second_later()
    {
        using var f = new HeroFixture();
        var weapon = f.Hero.playerWeapons[0];
        f.Manager.GetBuff(B.Pea_maganize, W.Pea);
        f.Manager.GetBuff(B.Pea_maganize, W.Pea);
        // Two magazine cards raise both the magazine and the level to 3, while the reload stays at
        // 1.5 s and the gap between shots at 0.5 s. The timings below are built from these two
        // intervals.
        Assert.Equal((3, 3, 1.5f, 0.5f), (weapon.maxMagazine, weapon.level, weapon.loadingInterval, weapon.shootInterval));
        Assert.Equal(2, weapon.BuffDic[B.Pea_maganize]);
        var shots = new List<float>();
        // A shot is noticed by the magazine's value changing between frames, so the test needs no
        // bullets and records the time of each change.
        int last = weapon.magazine;
        float start = Time.time;
        // Shots fall near 1.5, 2.0, 2.5 and 4.0 s. The next would come at about 4.5 s, so a window
        // of 4.3 s ends between the fourth and the fifth.
        while (Time.time - start < 4.3f)
        {
            f.Game.Step();
            if (weapon.magazine != last)
            {
                shots.Add(Time.time - start);
                last = weapon.magazine;
            }
        }
        // Four changes also show that the refill is not seen as a change of its own: refill and
        // first shot land within one frame.
        Assert.Equal(4, shots.Count);
        Assert.Equal(1.5f, shots[0], 0.05f);
        Assert.Equal(0.5f, shots[1] - shots[0], 0.05f);
        Assert.Equal(1.0f, shots[2] - shots[0], 0.05f);
        // The cycle: the reload, then the two further shots' intervals.
        Assert.Equal(4.0f, shots[3], 0.08f);
    }

    [Fact]
    public void Class_bound_cards_touch_only_their_class_and_the_pepper_card_adds_three_percent()
    {
        using var f = new HeroFixture(W.Fume);
        // New weapons are appended in the order of these cards, which is why the casts below may
        // rely on index 1 for the laser and index 2 for the pepper.
        f.Manager.GetBuff(B.GetNewWeapon, W.BigLaser);
        f.Manager.GetBuff(B.GetNewWeapon, W.Jalapeno);
        var fume = (Weapon_fume)f.Hero.playerWeapons[0];
        var laser = (Weapon_laser2)f.Hero.playerWeapons[1];
        var pepper = f.Hero.playerWeapons[2];
        f.Manager.GetBuff(B.Fume_height, W.Fume);
        f.Manager.GetBuff(B.BigLaser_count, W.BigLaser);
        f.Manager.GetBuff(B.Jalapeno_damage, W.Jalapeno);
        f.Manager.GetBuff(B.Jalapeno_fireDamage, W.Jalapeno);
        Assert.Equal((1.3f, 2), (fume.height, laser.reflectionCount));
        // A damageAdder of 1 is the neutral factor: the height and reflection cards leave damage
        // alone, and the pepper's damage card does not leak into the other weapons.
        Assert.Equal((1f, 1f), (fume.damageAdder, laser.damageAdder));
        // Between them the two pepper cards raise the weapon's own adder and the hero's
        // fireDamage, which is shared by the hero rather than held by one weapon.
        Assert.Equal((1.03f, 1.03f), (pepper.damageAdder, f.Hero.fireDamage));
        // A card for a weapon the hero does not hold changes nothing.
        f.Manager.GetBuff(B.Pea_count, W.Pea);
        Assert.All(f.Hero.playerWeapons, w => Assert.Equal(1, w.shootCount));
        // The two laser weapons have separate damage cards, but their table entries must stay
        // equal; changing one alone breaks this.
        Assert.Equal(PlayerShootingData.BuffData[B.Laser_damage], PlayerShootingData.BuffData[B.BigLaser_damage]);
        Assert.Equal((50, 50, 1000), (PlayerShootingData.GetWave(1), PlayerShootingData.GetWave(6), PlayerShootingData.GetWave(5)));
    }

    [Fact]
    public void Damage_carries_the_heros_factors_and_a_certain_critical_hit()
    {
        using var f = new HeroFixture();
        var weapon = f.Hero.playerWeapons[0];
        f.Manager.GetBuff(B.Pea_damage, W.Pea);
        f.Hero.basicDamage = 1.5f;
        // On paper this is 117, but 1.3f lies slightly below 1.3, so the product falls just short
        // and the cast cuts it to 116. The expected value is therefore written as the same float
        // expression, not as a literal.
        Assert.Equal((int)(1.3f * 1.5f * 60), weapon.AttackDamage);
        // A strike rate of 1 makes the critical hit certain, which keeps the result free of
        // chance. Its factor of 1.5 applies before the truncation, giving 175 rather than 1.5
        // times the already truncated 116.
        f.Hero.strikeRate = 1;
        Assert.Equal((int)(1.3f * 1.5f * 60 * 1.5f), weapon.AttackDamage);
        f.Hero.fireDamage = 2;
        // The fire factor works on the attack damage after that has been cut to a whole number: 2
        // * 175 = 350.
        Assert.Equal((int)(2 * (int)(1.3f * 1.5f * 60 * 1.5f)), weapon.FireDamage);
    }

    [Fact]
    public void An_unevolved_laser_holds_one_zombie_three_times_an_evolved_one_keeps_one_beam_and_bursts()
    {
        using var f = new HeroFixture(W.Laser);
        var laser = (Weapon_laser)f.Hero.playerWeapons[0];
        f.Manager.GetBuff(B.Laser_count, W.Laser);
        f.Manager.GetBuff(B.Laser_count, W.Laser);
        // The large health keeps the zombie alive through the many hits, so its loss can be
        // measured exactly.
        var zombie = f.Zombie(2, 8f, Z.NormalZombie, 100000);
        f.Game.Step(3);
        Assert.Equal(3, laser.targetZombies.Count);
        // With a single zombie about, the three beams do not go idle: the same zombie fills all
        // three target slots.
        Assert.All(laser.targetZombies, z => Assert.Same(zombie, z));
        Assert.Equal(3, laser.weapon_Laser_Lights.Count(l => l.zombie == zombie));
        int before = zombie.theHealth;
        f.Game.RunUntil(() => zombie.theHealth < before, 3, "a laser shot");
        // The three beams strike within the same frame, so the first drop seen is already 3 * 60 =
        // 180.
        Assert.Equal(3 * 60, before - zombie.theHealth);
        var line = laser.weapon_Laser_Lights[0].lineRenderer!;
        f.Game.Run(0.5f);
        // Point 1 is the beam's far end. After half a second it must still lie on the zombie's
        // collider, so the line follows a moving target.
        Assert.Equal(zombie.col!.bounds.center.X, line.GetPosition(1).X, 0.1f);

        f.Manager.Evolution(false);
        // Stands half a unit from the first zombie, near enough to be caught by the burst though
        // the single beam holds one target.
        var near = f.Zombie(2, 8.5f, Z.NormalZombie, 100000);
        f.Game.Step(2);
        Assert.Single(laser.targetZombies);
        int a = zombie.theHealth, b = near.theHealth;
        f.Game.RunUntil(() => zombie.theHealth < a, 3, "the evolved shot");
        // 2 * 3 / 3f is 2, plus 1 is 3, so the burst deals 60 * 3 = 180. The wait above watches
        // one zombie, and the other must have lost the same amount by that frame.
        int burst = (int)(60 * (2 * 3 / 3f + 1));
        Assert.Equal(burst, a - zombie.theHealth);
        Assert.Equal(burst, b - near.theHealth);
    }

    [Fact]
    public void The_big_laser_bounces_within_the_lawn_runs_level_to_the_right_edge_and_leans_no_more_than_eighty_degrees()
    {
        // One list serves all the calls below, so the exact point counts also show that Path
        // empties it before filling it.
        var path = new List<Vector3>();
        // A level beam meets neither bound: one segment to the right edge.
        Weapon_laser2.Path(new Vector2(0, 0), new Vector2(1, 0), 0, 3, -3, 20, path);
        Assert.Equal(new[] { new Vector3(0, 0, 0), new Vector3(20, 0, 0) }, path);
        // Over 20 units this slope climbs only 0.000002, far from the bound at 3, so the three
        // allowed reflections go unused and the path keeps its two points.
        Weapon_laser2.Path(new Vector2(0, 0), new Vector2(1, 1e-7f), 3, 3, -3, 20, path);
        Assert.Equal(2, path.Count);
        // At 45° with two reflections: up to the top, down to the bottom, up again to the right edge or the top.
        Weapon_laser2.Path(new Vector2(0, 0), new Vector2(1, 1), 2, 3, -3, 100, path);
        // Two reflections give three segments. From (0, 0) the beam climbs 3 to the top at x = 3,
        // drops 6 to the bottom at x = 9 and climbs 6 again to x = 15, where it stops well before
        // the right edge at 100.
        Assert.Equal(new[] { (0f, 0f), (3f, 3f), (9f, -3f), (15f, 3f) }, path.Select(p => (MathF.Round(p.X, 3), MathF.Round(p.Y, 3))));
        Weapon_laser2.Path(new Vector2(0, 0), new Vector2(1, 1), 0, 3, -3, 100, path);
        Assert.Equal(2, path.Count);
        // The pointer is behind the weapon, at about 101 degrees, and is held to 80; the mirrored
        // point below gives -80. A pointer exactly on the weapon has no direction and yields 0.
        Assert.Equal(80f, Weapon_laser2.AimAngle(Vector2.Zero, new Vector2(-1, 5)), 0.01f);
        Assert.Equal(-80f, Weapon_laser2.AimAngle(Vector2.Zero, new Vector2(-1, -5)), 0.01f);
        Assert.Equal(0f, Weapon_laser2.AimAngle(Vector2.Zero, Vector2.Zero));
    }

    [Fact]
    public void The_big_laser_follows_the_pointer_and_an_evolved_one_burns_thicker_and_triple_while_the_hero_walks()
    {
        using var f = new HeroFixture(W.BigLaser);
        var laser = (Weapon_laser2)f.Hero.playerWeapons[0];
        var from = laser.transform.position;
        // A point 3 right and 3 up of the weapon lies at 45 degrees, and has to be converted to
        // screen coordinates because the mouse is moved in those.
        var screen = Camera.main!.WorldToScreenPoint(new Vector3(from.X + 3, from.Y + 3, 0));
        f.Game.Input.MoveMouse(screen.X, screen.Y);
        f.Game.Step(2);
        Assert.Equal(45f, laser.transform.eulerAngles.Z, 1f);
        // A beam that uses up its reflections has a start, one point for each bounce and an end,
        // hence the count plus two.
        Assert.Equal(laser.reflectionCount + 2, laser.r!.positionCount);
        var zombie = f.Zombie(2, 6f, Z.NormalZombie, 100000);
        screen = Camera.main.WorldToScreenPoint(new Vector3(zombie.col!.bounds.center, 0));
        f.Game.Input.MoveMouse(screen.X, screen.Y);
        f.Game.Step(2);
        int before = zombie.theHealth;
        f.Game.RunUntil(() => zombie.theHealth < before, 3, "a beam hit");
        Assert.Equal(30, before - zombie.theHealth);

        f.Manager.Evolution(false);
        // A slow walk up keeps the hero moving for the whole wait.
        f.Hero.moveSpeed = 0.2f;
        f.Game.Input.Press(KeyCode.W);
        // Health is read again because the plain beam has already hurt this zombie; the next drop
        // then belongs to the evolved beam alone.
        before = zombie.theHealth;
        f.Game.RunUntil(() => zombie.theHealth < before, 3, "a walking beam hit");
        f.Game.Input.Release(KeyCode.W);
        // Three times the plain hit of 30, measured while the key is still held, since the
        // tripling is checked for a walking hero.
        Assert.Equal(90, before - zombie.theHealth);
        Assert.Equal(0.3f, laser.r.startWidth);
    }

    [Fact]
    public void A_template_that_carries_the_controller_moves_its_body_by_the_keys_the_later_key_winning()
    {
        using var f = new HeroFixture();
        var go = new GameObject("Walker");
        var body = go.AddComponent<Rigidbody2D>();
        // A kinematic body is not moved by gravity, so the velocity read below comes from the
        // controller.
        body.bodyType = RigidbodyType2D.Kinematic;
        var controller = go.AddComponent<PlayerController>();
        f.Game.Input.Press(KeyCode.W).Press(KeyCode.S).Press(KeyCode.D);
        f.Game.Step(2);
        // W and S are both down, and S, pressed later, wins: Y is -5. D has no rival and gives X =
        // 5.
        Assert.Equal(new Vector2(5, -5), body.velocity);
        f.Game.Input.Release(KeyCode.W).Release(KeyCode.S).Release(KeyCode.D);
        f.Game.Step(2);
        Assert.Equal(Vector2.Zero, body.velocity);
        Assert.Same(body, controller.rb);
    }

    [Fact]
    public void An_evolved_torchs_purple_peas_burst_for_twice_their_damage_on_the_hero_level()
    {
        using var f = new HeroFixture(W.Torch);
        f.Manager.Evolution(false);
        f.PlaceOnRow(2, 0f);
        // The plain pea fired as the torch came flies on past where the zombies will stand.
        f.Game.Run(2f);
        var a = f.Zombie(2, 4f, Z.NormalZombie, 100000);
        var b = f.Zombie(2, 4.4f, Z.NormalZombie, 100000);
        // The wait ends when either zombie is hurt, and two more frames let the hit reach the
        // other. Both then lose exactly 480, so one burst covers zombies 0.4 apart and no second
        // pea has landed.
        f.Game.RunUntil(() => a.theHealth < 100000 || b.theHealth < 100000, 8, "a purple burst");
        f.Game.Step(2);
        Assert.Equal(100000 - 2 * 240, a.theHealth);
        Assert.Equal(100000 - 2 * 240, b.theHealth);
    }

    [Fact]
    public void Swords_circle_the_heros_centre_cut_by_touch_and_drop_big_swords_only_once_evolved()
    {
        using var f = new HeroFixture(W.Sword);
        var sword = (Weapon_sword)f.Hero.playerWeapons[0];
        f.Manager.GetBuff(B.Sword_count, W.Sword);
        f.Game.Step(2);
        Assert.Equal(2, sword.swords.Count);
        var c = f.Hero.center!.position;
        // Distance is measured in the X and Y plane, leaving out depth, and must equal the
        // weapon's own rotationRadius.
        Assert.All(sword.swords, s => Assert.Equal(sword.rotationRadius, Vector2.Distance(new Vector2(s.transform.position.X, s.transform.position.Y), new Vector2(c.X, c.Y)), 0.05f));
        f.Game.Run(2f);
        Assert.Empty(sword.bigSwords);

        f.PlaceOnRow(2, 4f);
        // Stands 1.3 units to the right of where the hero is placed, so that the turning blades
        // sweep over it.
        var zombie = f.Zombie(2, 5.3f, Z.NormalZombie, 100000);
        f.Game.Run(3f);
        Assert.True(zombie.theHealth < 100000, "the circling swords never cut");
        f.Manager.Evolution(false);
        f.Game.RunUntil(() => sword.bigSwords.Count > 0, 3, "a big sword");
        Assert.Empty(f.Game.Log.Errors);
    }

    public static TheoryData<W, bool> Kinds()
    {
        var data = new TheoryData<W, bool>();
        // Rows come from the enum itself, so a newly added weapon kind is tested at once and fails
        // until Shows has a case for it.
        foreach (var kind in Lawnf.GetEnumValues<W>())
        {
            data.Add(kind, false);
            data.Add(kind, true);
        }
        return data;
    }

    /// <summary>Whether the kind's own shot or effect is on the lawn now.</summary>
    static bool Shows(HeroFixture f, W kind, bool evolved, PlayerWeapon weapon, Zombie[] zombies) => kind switch
    {
        // The pepper burns the hero's row only; the gloom reaches round the hero into the next row.
        W.Jalapeno => zombies[0].theHealth < 200000 && zombies[1].theHealth < 200000 && zombies[2].theHealth == 200000,
        W.Gloom => zombies[2].theHealth < 200000 && zombies[1].theHealth == 200000,
        W.Pea => f.Game.BulletsOf(evolved ? BulletType.Bullet_superCherry : BulletType.Bullet_pea).Count > 0,
        W.Puff => f.Game.BulletsOf(evolved ? BulletType.Bullet_puffLove : BulletType.Bullet_puff).Count > 0,
        W.Star => f.Game.BulletsOf(evolved ? BulletType.Bullet_ultimateStar : BulletType.Bullet_star).Count > 1,
        W.Torch => f.Game.BulletsOf(evolved ? BulletType.Bullet_firePea_purple : BulletType.Bullet_firePea_yellow).Count > 0,
        W.Doom => f.Game.BulletsOf(BulletType.Bullet_doom_throw).Any(b => (b.theStatus == BulletStatus.Doom_big) == evolved),
        W.Fume => weapon.attributeTimer > 0 && ((Weapon_fume)weapon).particle is { emission.enabled: true } p
            && (p == ((Weapon_fume)weapon).fireParticle) == evolved,
        W.WallNut => evolved ? f.Board.GetComponentsInChildren<BigWallNut>().Length > 0 : f.Board.GetComponentsInChildren<LoonNut>().Length > 0,
        W.Laser => ((Weapon_laser)weapon).weapon_Laser_Lights.Any(l => l.zombie != null && l.lineRenderer!.enabled),
        W.BigLaser => ((Weapon_laser2)weapon).r!.positionCount >= 2,
        W.Sword => ((Weapon_sword)weapon).swords.Count > 0 && (!evolved || ((Weapon_sword)weapon).FallingSwords > 0),
        W.Squash => f.Board.GetComponentsInChildren<LittleSquash>().Any(s => s.thePlantType == (evolved ? PlantType.NuclearSquash : PlantType.Squash)),
        _ => false,
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_weapon_plain_and_evolved_shows_its_own_shot_and_hurts_zombies_on_its_level(W kind, bool evolved)
    {
        using var f = new HeroFixture(kind);
        var weapon = f.Hero.playerWeapons[0];
        if (evolved)
        {
            f.Manager.Evolution(false);
            Assert.Equal(1, weapon.evolution);
        }
        f.PlaceOnRow(2, 2f);
        // Shows depends on this order: 0 is near in the hero's row, 1 is farther along the same
        // row, 2 is in the next row.
        var zombies = new[] { f.Zombie(2, 3.2f, Z.NormalZombie, 200000), f.Zombie(2, 6f, Z.NormalZombie, 200000), f.Zombie(1, 4f, Z.NormalZombie, 200000) };
        bool shown = false;
        float start = Time.time;
        while (Time.time - start < 20 && !(shown && zombies.Any(z => z.theHealth < 200000)))
        {
            f.Game.Step();
            // The result is latched, because a bullet may be gone again by the frame in which a
            // zombie loses health. The loop ends early once both things have been seen, or after
            // 20 s of game time.
            shown |= Shows(f, kind, evolved, weapon, zombies);
        }
        Assert.True(shown, $"{kind} showed no shot of its own");
        Assert.True(zombies.Any(z => z.theHealth < 200000), $"{kind} hurt no zombie");
        Assert.Empty(f.Game.Log.Errors);
    }
}
