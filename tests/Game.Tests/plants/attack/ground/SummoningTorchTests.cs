/*
 * Checks what summoning, burning and splitting torches do to shots, zombies and neighbouring
 * cells, by running a small game world and reading its state back. A typical test plants a torch
 * in column 2, sends a bullet in from column 1, steps the world until a result appears, then
 * compares damage, credit and counters. Counters such as fireTimes or attributeCount are often set
 * just below a limit so that one or two shots cross it. The flyer test also relies on a
 * reflection-based comparison that walks fields and body parts. A second class repeats part of
 * this on a level with water, where its constructor must enter the level and start play first.
 */
namespace Lawnguard.Tests.Plants.Attack.Ground;

using Plant = Lawnguard.Plant;

/// <summary>
/// The torches that summon, burn and split, on a drawn board (and a pool board where water matters): what each
/// makes of a passing shot, what it summons after enough of them, and what it does by itself.
/// </summary>
public sealed class SummoningTorchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each theory row starts on its
    /// own board, and Dispose ends that world afterwards.
    /// </summary>
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    const int Row = 2;

    /// <summary>
    /// The usual call starts in column 1, one cell before a torch in column 2, so the shot needs a
    /// few steps of flight before the torch can act on it.
    /// </summary>
    Bullet Shot(BulletType kind, int column, int damage, int row = Row, BulletMoveWay way = BulletMoveWay.MoveRight) =>
        world.TorchShot(kind, column, damage, row, way);

    /// <summary>
    /// Looks only at the kind of bullet. It tells a turned shot from the one sent in because the
    /// two kinds differ; with equal kinds it would return at once with the shot that was just
    /// fired.
    /// </summary>
    Bullet Await(BulletType kind, float seconds = 3f) => world.AwaitShot(kind, seconds);

    /// <summary>
    /// Each row sends in 20 damage, so the last number shows the torch's effect: a pea through
    /// SquashTorch goes from 20 to 40, through UltimateTorch from 20 to 60, while a snow pea only
    /// thaws to a plain pea and stays at 20.
    /// </summary>
    [Theory]
    [InlineData(PlantType.SquashTorch, BulletType.Bullet_pea, BulletType.Bullet_firePea_yellow, 40)]
    [InlineData(PlantType.NutTorch, BulletType.Bullet_snowPea, BulletType.Bullet_pea, 20)]
    [InlineData(PlantType.CherryTorch, BulletType.Bullet_pea, BulletType.Bullet_firePea_yellow, 40)]
    [InlineData(PlantType.UltimateTorch, BulletType.Bullet_pea, BulletType.Bullet_firePea_red, 60)]
    [InlineData(PlantType.UltimateTorch, BulletType.Bullet_cherry, BulletType.Bullet_fireCherry, 80)]
    [InlineData(PlantType.UltimateTorch, BulletType.Bullet_firePea_super, BulletType.Bullet_firePea_ultimate, 40)]
    [InlineData(PlantType.UltimateTorch, BulletType.Bullet_helmetPea_black, BulletType.Bullet_helmetPea_black_fire, 80)]
    [InlineData(PlantType.SuperTorch, BulletType.Bullet_potato, BulletType.Bullet_firePea_red, 60)]
    [InlineData(PlantType.SuperTorch, BulletType.Bullet_ironPea, BulletType.Bullet_redIronPea, 80)]
    [InlineData(PlantType.SuperTorch, BulletType.Bullet_pea_jala, BulletType.Bullet_firePea_super, 50)]
    [InlineData(PlantType.UltimateStarTorch, BulletType.Bullet_star, BulletType.Bullet_fireStar_red, 40)]
    [InlineData(PlantType.UltimateStarTorch, BulletType.Bullet_superCherry, BulletType.Bullet_cherryStar, 40)]
    [InlineData(PlantType.TorchFume, BulletType.Bullet_snowPea, BulletType.Bullet_pea, 20)]
    public void Each_torch_turns_a_passing_shot_by_its_table(PlantType kind, BulletType kindIn, BulletType kindOut, int dealt)
    {
        var torch = world.Plant(kind, 2, Row);
        // Compares the runtime class name with the enum name, so a kind that was planted as some
        // other class fails here, before any shot is judged.
        Assert.Equal(kind.ToString(), torch.GetType().Name);
        world.Step();
        Shot(kindIn, 1, 20);

        var made = Await(kindOut);

        // The credit matters as much as the damage: the turned bullet must still name the
        // Peashooter that TorchShot wrote on the incoming one, not the torch.
        Assert.Equal((dealt, PlantType.Peashooter), (made.damage, made.fromType));
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// The star's damage doubles from 30 to 60 and its path changes to tracking. The new star
    /// remembers its torch, CheckFire refuses it, and fireTimes stays at 1, so one star counts as
    /// one lighting.
    /// </summary>
    [Fact]
    public void The_top_star_torch_makes_stars_track_and_leaves_its_own_burning_stars_alone()
    {
        var torch = world.Plant<UltimateStarTorch>(PlantType.UltimateStarTorch, 2, Row);
        Shot(BulletType.Bullet_ultimateStar, 1, 30);

        var fire = Await(BulletType.Bullet_ultimateStar_fire);

        Assert.Equal((60, BulletMoveWay.Track), (fire.damage, fire.moveWay));
        Assert.Same(torch, fire.torchWood);
        Assert.False(torch.CheckFire(fire));
        Assert.Equal(1, torch.fireTimes);
    }

    /// <summary>
    /// Both rows use SquashTorch as the static type, so NutTorch shares its counter and summoning.
    /// With a limit of 50 the count starts at 49, the first pea brings it to 50 without a summon,
    /// and the second one triggers it and sets the count back to 0.
    /// </summary>
    [Theory]
    [InlineData(PlantType.SquashTorch, 50, PlantType.FireSquash)]
    [InlineData(PlantType.NutTorch, 50, PlantType.TorchFireNut)]
    public void Past_its_limit_a_torch_plants_its_helper_in_the_first_cell_to_the_right_that_takes_it(PlantType kind,
        int limit, PlantType helper)
    {
        var torch = world.Plant<SquashTorch>(kind, 2, Row);
        // Blocks the nearest cell, so the helper has to skip column 3 and land in column 4.
        world.Plant(PlantType.WallNut, 3, Row);
        torch.fireTimes = limit - 1;
        Shot(BulletType.Bullet_pea, 1, 20);
        Await(BulletType.Bullet_firePea_yellow);
        Assert.Equal(limit, torch.fireTimes);
        // Reaching the limit is not enough: at exactly 50 the cell is still without a helper, so
        // the summon needs a count above the limit.
        Assert.DoesNotContain(GameWorld.Cell(4, Row), p => p.thePlantType == helper);

        Shot(BulletType.Bullet_pea, 1, 20);
        world.RunUntil(() => GameWorld.Cell(4, Row).Any(p => p.thePlantType == helper), 3f, "the summon");

        Assert.Equal(0, torch.fireTimes);
        // The wall-nut must be alone in its cell, which shows that the helper neither replaced it
        // nor was stacked onto it.
        Assert.Equal(PlantType.WallNut, Assert.Single(GameWorld.Cell(3, Row)).thePlantType);
    }

    [Fact]
    public void A_squash_torch_in_the_last_column_never_summons_and_keeps_counting()
    {
        // Columns count from 0, so this is the rightmost one and there is no cell to the right for
        // a helper.
        int last = world.Board.columnNum - 1;
        var torch = world.Plant<SquashTorch>(PlantType.SquashTorch, last, Row);
        torch.fireTimes = 50;

        // A failed summon returns false and leaves the count at 50, so the lightings gathered so
        // far are not lost.
        Assert.False(torch.SummonPlant(SquashTorch.SummonDamage));
        Assert.Equal(50, torch.fireTimes);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// SummonPlant takes the damage the flyer will carry and fills one of three slots. Slot i sits
    /// at offset 0.2 * i, giving 0, 0.2 and 0.4, and a fourth call returns false until a slot is
    /// free again.
    /// </summary>
    [Fact]
    public void A_cherry_torch_turns_super_cherries_into_at_most_three_small_flyers_that_blow_up_on_a_zombie()
    {
        var torch = world.Plant<CherryTorch>(PlantType.CherryTorch, 2, Row);
        for (int i = 0; i < 3; i++)
        {
            Assert.True(torch.SummonPlant(120));
        }
        Assert.All(torch.cherryLittleFlies, f => Assert.True(f.Exists() && f!.small && f.dmg == 120));
        Assert.Equal(new[] { 0f, 0.2f, 0.4f }, torch.cherryLittleFlies.Select(f => f!.positionOffset));
        Assert.False(torch.SummonPlant(120));

        // With the slots full the torch must leave this cherry alone, so after 20 steps it has to
        // be neither gone nor dying.
        var cherry = Shot(BulletType.Bullet_superCherry, 1, 300);
        world.Step(20);
        Assert.True(cherry.Exists() && !cherry.dying, "a super cherry flies on while three flyers live");

        var zombie = world.Tough(Row, Mouse.GetBoxXFromColumn(6));
        world.RunUntil(() => zombie.theHealth < 100000, 8f, "a flyer's blast");
        // A lower bound, because several flyers, or the cherry still in flight, could strike
        // during the same wait; one flyer alone accounts for 120.
        Assert.True(100000 - zombie.theHealth >= 120);
        // Waits for a slot whose flyer is gone, since only then can the next SummonPlant succeed.
        world.RunUntil(() => torch.cherryLittleFlies.Any(f => !f.Exists()), 2f, "a spent flyer");
        Assert.True(torch.SummonPlant(50));
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// A spent flyer is reused, so state left from its first life could leak into the second. The
    /// test wears one out, summons it again, and compares it with a flyer from another torch that
    /// has never been used.
    /// </summary>
    [Fact]
    public void A_cherry_torchs_spent_flyer_is_put_away_and_comes_back_as_a_new_flyer_would()
    {
        var torch = world.Plant<CherryTorch>(PlantType.CherryTorch, 2, Row);
        var other = world.Plant<CherryTorch>(PlantType.CherryTorch, 3, Row);
        world.Step();
        Assert.True(torch.SummonPlant(120));
        var spent = torch.cherryLittleFlies[0]!;
        var zombie = world.Tough(Row, Mouse.GetBoxXFromColumn(6));
        world.RunUntil(() => zombie.theHealth < 100000, 8f, "the flyer's blast");
        // The slot is cleared by the time the blast shows on the zombie, but the object is checked
        // for being inactive only after one more step.
        Assert.Null(torch.cherryLittleFlies[0]);
        world.Step();
        Assert.False(spent.gameObject.activeSelf);
        Assert.DoesNotContain(spent, EngineObject.FindObjectsOfType<CherryLittleFly>());
        // Takes the zombie from column 6 to column 8, farther from both torches, before the new
        // flyers appear and are compared.
        zombie.transform.position = new Vector3(Mouse.GetBoxXFromColumn(8), zombie.transform.position.Y, 0f);

        // The first summon is to pick up the flyer that was put away, which leaves the second
        // torch to supply a fresh one. Both pass 50, so the damage cannot differ between them.
        Assert.True(torch.SummonPlant(50));
        Assert.True(other.SummonPlant(50));
        var again = torch.cherryLittleFlies[0]!;
        var fresh = other.cherryLittleFlies[0]!;
        Assert.Same(spent, again);
        Assert.NotSame(again, fresh);
        Assert.True(again.gameObject.activeSelf && !again.Ended);
        AssertAlike(again, fresh);
        world.Step();
        // The animators are compared after a step, so they have each advanced by the same amount
        // and stale playback state would show up as a difference.
        AssertAlike(again.anim!, fresh.anim!);
        Assert.Empty(world.Log.Errors);
    }

    // Left out of the comparison: the random shift, the draw raise, the counters that only order an animator's own
    // caches and events (each animator counts from its own start), and the animation system's handle for its place.
    static readonly HashSet<string> s_notCompared =
        ["offset", "_raise", "_epoch", "_paramsVersion", "noneReadyAt", "<instanceId>k__BackingField", "registration"];

    /// <summary>
    /// DeclaredOnly returns just the fields of one class, including its private ones, which a
    /// lookup on a derived class would miss for its bases. The callers therefore climb the base
    /// types themselves and meet each field once.
    /// </summary>
    const System.Reflection.BindingFlags Fields = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public
        | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.DeclaredOnly;

    // Two values alike: plain values equal, structs field by field, arrays of them element by element, references by
    // whether they are set.
    static void AssertSameValue(object? x, object? y, string where)
    {
        // Settles null first, since GetType below needs an object: two nulls are alike, one null
        // against a set value fails.
        if (x == null || y == null)
        {
            Assert.True((x == null) == (y == null), $"{where}: {x} and {y}");
            return;
        }
        var type = x.GetType();
        // Only arrays of value types are opened. An array of references falls through to the
        // reference rule below, so its length and contents are not compared.
        if (x is Array xs && type.GetElementType()!.IsValueType)
        {
            var ys = (Array)y;
            Assert.True(xs.Length == ys.Length, $"{where}: {xs.Length} and {ys.Length} elements");
            for (int i = 0; i < xs.Length; i++)
            {
                AssertSameValue(xs.GetValue(i), ys.GetValue(i), $"{where}[{i}]");
            }
            return;
        }
        // Must come before the two checks that follow: a string is a reference type and would
        // otherwise be skipped, and a primitive such as int holds a field of its own type, so
        // walking its fields would never end.
        if (type.IsPrimitive || type.IsEnum || x is string)
        {
            Assert.True(Equals(x, y), $"{where}: {x} and {y}");
            return;
        }
        // Stops at references because two flyers own different objects, and following them could
        // lead around in circles through the object graph.
        if (!type.IsValueType)
        {
            return;
        }
        // The names left out are skipped inside nested structs too, not only on the outer object.
        // The path grows with each level, so a failure names the exact field.
        for (var t = type; t != null && t != typeof(ValueType); t = t.BaseType)
        {
            foreach (var field in t.GetFields(Fields))
            {
                if (!s_notCompared.Contains(field.Name))
                {
                    AssertSameValue(field.GetValue(x), field.GetValue(y), $"{where}.{field.Name}");
                }
            }
        }
    }

    // Every field of the two alike (see above), and every part in the same pose and the same draw order above the raise.
    static void AssertAlike(object a, object b)
    {
        // Driven by the type of the first object, so the second must be of that type or derived
        // from it, or GetValue throws. The climb ends before Behaviour, which leaves the engine's
        // own bookkeeping out.
        for (var type = a.GetType(); type != typeof(Behaviour) && type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Fields))
            {
                if (!s_notCompared.Contains(field.Name))
                {
                    AssertSameValue(field.GetValue(a), field.GetValue(b), $"{type.Name}.{field.Name}");
                }
            }
        }
        // Animators and other objects that are not flyers are done after their fields; the checks
        // of body parts need two flyers.
        if (a is not LittleFly fa || b is not LittleFly fb)
        {
            return;
        }
        // The field is private, so it has to be asked for on LittleFly itself rather than on the
        // runtime type. It is read by name: renaming it makes this line throw.
        int raiseA = (int)typeof(LittleFly).GetField("_raise", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(fa)!;
        int raiseB = (int)typeof(LittleFly).GetField("_raise", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(fb)!;
        // Passing true includes inactive parts, so a part left hidden by the first life is
        // compared as well. The names are matched first, which makes the pairing by index below
        // valid.
        var partsA = fa.GetComponentsInChildren<Transform>(true);
        var partsB = fb.GetComponentsInChildren<Transform>(true);
        Assert.Equal(partsA.Select(p => p.name), partsB.Select(p => p.name));
        // Starts at 1 because index 0 is the flyer's own transform. Its position depends on its
        // torch, so the last two assertions compare only its rotation and scale.
        for (int i = 1; i < partsA.Length; i++)
        {
            Assert.Equal((partsB[i].localPosition, partsB[i].localRotation, partsB[i].localScale),
                (partsA[i].localPosition, partsA[i].localRotation, partsA[i].localScale));
            if (partsA[i].GetComponent<SpriteRenderer>() is { } look)
            {
                var lookB = partsB[i].GetComponent<SpriteRenderer>()!;
                // Takes out the difference in raise before comparing. With raises of 30 and 10 the
                // shift is 20, so a part at order 5 on the second flyer must be at 25 on the
                // first. The shadow is not raised and must match exactly.
                int shift = partsA[i].name == "Shadow" ? 0 : raiseA - raiseB;
                Assert.Equal((lookB.sortingLayerName, lookB.sortingOrder + shift), (look.sortingLayerName, look.sortingOrder));
            }
        }
        Assert.Equal(fb.transform.localRotation, fa.transform.localRotation);
        Assert.Equal(fb.transform.localScale, fa.transform.localScale);
    }

    /// <summary>
    /// The far zombie serves twice: two rows away it must be untouched by the cherry burst, then in
    /// the super torch's row it must be burnt at column 8 although the torch stood in column 1.
    /// </summary>
    [Fact]
    public void A_dying_cherry_torch_bursts_and_a_dying_super_torch_burns_its_row()
    {
        var near = world.Tough(Row, Mouse.GetBoxXFromColumn(3));
        var far = world.Tough(Row + 2, Mouse.GetBoxXFromColumn(8));
        var cherry = world.Plant(PlantType.CherryTorch, 2, Row);
        world.Step();
        cherry.Die(Plant.DieReason.Default);
        world.Run(0.5f);
        Assert.True(near.theHealth <= 100000 - CherryTorch.DeathBlast, $"near kept {near.theHealth}");
        Assert.Equal(100000, far.theHealth);

        var super = world.Plant(PlantType.SuperTorch, 1, Row + 2);
        world.Run(0.1f);
        // Read again just before the death, so that only what is lost afterwards counts towards
        // the fire line.
        int before = far.theHealth;
        super.Die(Plant.DieReason.Default);
        world.Run(1f);
        Assert.True(far.theHealth <= before - SuperTorch.FireLineDamage, $"far kept {far.theHealth} of {before}");
    }

    /// <summary>
    /// Without the buff a 20 pea leaves this torch at 60, as the table test shows; with it the
    /// result is 70, the extra 10 being half of the shot's own 20. The hypno pea ends at 50, with
    /// no such extra.
    /// </summary>
    [Fact]
    public void With_the_buff_an_ultimate_torch_adds_half_a_pea_but_nothing_to_a_hypno_pea()
    {
        TravelMgr.Instance.GetNormalBuff(AdvBuff.Rogue_究极窝炬专精II);
        world.Plant(PlantType.UltimateTorch, 2, Row);
        Shot(BulletType.Bullet_pea, 1, 20);
        Assert.Equal(70, Await(BulletType.Bullet_firePea_red).damage);
        Shot(BulletType.Bullet_hypnoPea, 1, 20);
        Assert.Equal(50, Await(BulletType.Bullet_hypnoPea_fire).damage);
    }

    /// <summary>
    /// SummonPlant returns false in both halves, so its result alone does not tell whether
    /// something happened. Without the buff fireTimes stays at 21 and the zombie is unhurt; with it
    /// the count is spent to 0 and the row burns.
    /// </summary>
    [Fact]
    public void An_ultimate_torch_with_no_room_waits_and_with_its_buff_burns_its_row_instead()
    {
        int last = world.Board.columnNum - 1;
        var torch = world.Plant<UltimateTorch>(PlantType.UltimateTorch, last, Row);
        Assert.Equal(UltimateTorch.StartThreshold, torch.attributeCount);
        torch.fireTimes = 21;
        var zombie = world.Tough(Row, Mouse.GetBoxXFromColumn(4));

        Assert.False(torch.SummonPlant(SquashTorch.SummonDamage));
        Assert.Equal(21, torch.fireTimes);
        // Gives a delayed fire time to show itself before the health is checked, so the unchanged
        // value means that no fire was started.
        world.Run(0.5f);
        Assert.Equal(100000, zombie.theHealth);

        TravelMgr.Instance.GetUltiBuff(UltiBuff.窝红温了, false);
        Assert.False(torch.SummonPlant(SquashTorch.SummonDamage));
        Assert.Equal(0, torch.fireTimes);
        world.Run(1f);
        Assert.True(zombie.theHealth <= 100000 - UltimateTorch.FireLineDamage);
    }

    [Fact]
    public void A_super_torch_burns_every_uncharmed_zombie_of_its_row_near_it_each_one_and_a_half_seconds()
    {
        var torch = world.Plant<SuperTorch>(PlantType.SuperTorch, 4, Row);
        float x = torch.FootPoint.X;
        // Five zombies at offsets -1, -0.6, -0.2, 0.2 and 0.6 from the torch's foot, to show that
        // one burn hits the whole group on both sides.
        var near = Enumerable.Range(0, 5).Select(i => world.Tough(Row, x - 1f + 0.4f * i)).ToList();
        var otherRow = world.Tough(Row + 1, x);
        var charmed = world.Tough(Row, x + 0.5f);
        charmed.SetMindControl(1);
        var far = world.Tough(Row, x + 4f);
        // Brings the first burn to 0.05 s. The next is due 1.5 s later, at about 1.55 s, and a
        // third at about 3.05 s, so the 1.7 s run in total holds exactly two.
        torch.fireCountDown = 0.05f;

        world.Run(0.1f);
        Assert.All(near, z => Assert.Equal(100000 - torch.attackDamage, z.theHealth));
        Assert.Equal(100000, otherRow.theHealth);
        Assert.Equal(100000, far.theHealth);
        // The charmed zombie stands among those that are burnt, so full health here comes from its
        // charm and not from distance.
        Assert.Equal(charmed.theMaxHealth, charmed.theHealth);

        world.Run(1.6f);
        Assert.All(near, z => Assert.Equal(100000 - 2 * torch.attackDamage, z.theHealth));
    }

    /// <summary>
    /// Step 0 sends one pea straight on, step 1 one up and one down, step 2 all three. In row 0
    /// there is no row above, so the upward pea of step 1 flies straight in row 0 instead.
    /// </summary>
    [Theory]
    [InlineData(Row, 0, new[] { Row }, new[] { BulletMoveWay.MoveRight })]
    [InlineData(Row, 1, new[] { Row - 1, Row + 1 }, new[] { BulletMoveWay.Three_up, BulletMoveWay.Three_down })]
    [InlineData(Row, 2, new[] { Row, Row - 1, Row + 1 }, new[] { BulletMoveWay.MoveRight, BulletMoveWay.Three_up, BulletMoveWay.Three_down })]
    [InlineData(0, 1, new[] { 0, 1 }, new[] { BulletMoveWay.MoveRight, BulletMoveWay.Three_down })]
    public void A_three_torch_fans_plain_peas_by_its_three_step_cycle(int row, int step, int[] rows, BulletMoveWay[] ways)
    {
        var torch = world.Plant<ThreeTorch>(PlantType.ThreeTorch, 2, row);
        torch.attributeCount = step;
        var pea = Shot(BulletType.Bullet_pea, 1, 20, row);
        // Waits for the incoming pea to end, then takes one more step before the fan is listed, so
        // that all of its peas are counted together.
        world.RunUntil(() => !pea.Exists() || pea.dying, 3f, "the pea at the torch");
        world.Step();

        var fired = world.BulletsOf(BulletType.Bullet_firePea_yellow);
        // Both sides are sorted, so the order in which the peas are made does not matter, only
        // which rows and ways occur and how often.
        Assert.Equal(rows.Order(), fired.Select(b => b.theBulletRow).Order());
        Assert.Equal(ways.Order(), fired.Select(b => b.moveWay).Order());
        Assert.All(fired, b => Assert.Equal(40, b.damage));
        // The cycle moves on by one for each pea and wraps, so step 2 leads back to 0.
        Assert.Equal((step + 1) % 3, torch.attributeCount);
        if (row == 0)
        {
            var straight = fired.Where(b => b.theBulletRow == 0).ToList();
            Assert.Single(straight);
        }
    }

    /// <summary>
    /// A 40 pea becomes a gold coin of 40 in its own row and silver coins of 20 in rows 1 and 3.
    /// Each coin carries the torch's marks, and half a second later there is still just one gold
    /// coin.
    /// </summary>
    [Fact]
    public void A_gold_three_torch_splits_a_pea_into_a_gold_coin_and_two_silver_coins_it_never_splits_again()
    {
        var torch = world.Plant<GoldThreeTorch>(PlantType.GoldThreeTorch, 2, Row);
        Shot(BulletType.Bullet_pea, 1, 40);

        var gold = Await(BulletType.Bullet_goldCoin);
        var silver = world.BulletsOf(BulletType.Bullet_silverCoin);

        Assert.Equal(40, gold.damage);
        Assert.Equal(new[] { Row - 1, Row + 1 }, silver.Select(s => s.theBulletRow).Order());
        Assert.All(silver, s => Assert.Equal(20, s.damage));
        Assert.All(silver.Append(gold), c => Assert.True(c.goldMagneted && c.goldThreeTorch && ReferenceEquals(c.torchWood, torch)));
        world.Run(0.5f);
        Assert.Single(world.BulletsOf(BulletType.Bullet_goldCoin));
    }

    [Fact]
    public void A_torch_fume_stores_at_most_three_hundred_and_breathes_it_on_land_zombies_up_to_seven_ahead()
    {
        var fume = world.Plant<TorchFume>(PlantType.TorchFume, 2, Row);
        // Freezes the clip so that the torch does not breathe out while it is being fed; AnimShoot
        // is called by hand below instead.
        fume.anim!.speed = 0f;
        // Twenty peas of 20 offer 400 in all. The store is full at 300 after fifteen, and the last
        // five must add nothing. Each pea is gone before the next is sent.
        for (int i = 0; i < 20; i++)
        {
            var pea = Shot(BulletType.Bullet_pea, 1, 20);
            world.RunUntil(() => !pea.Exists() || pea.dying, 3f, "the swallow");
        }
        Assert.Equal(TorchFume.MaxStored, fume.attributeCount);

        float x = fume.FootPoint.X;
        // One zombie on each side of the limits: 3 ahead is hit for the full store of 300, 7.5
        // ahead is just out of reach, and 1 behind is on the wrong side.
        var near = world.Tough(Row, x + 3f);
        var beyond = world.Tough(Row, x + 7.5f);
        var behind = world.Tough(Row, x - 1f);
        fume.AnimShoot();
        world.Run(0.6f);

        Assert.Equal(100000 - 300, near.theHealth);
        Assert.Equal(100000, beyond.theHealth);
        Assert.Equal(100000, behind.theHealth);
        Assert.Equal(0, fume.attributeCount);
    }
}

/// <summary>The torches that need the lawn's own kinds of cell, and their clips, on a pool level.</summary>
public sealed class PoolTorchTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the world is already built when the
    /// constructor enters the level.
    /// </summary>
    readonly GameWorld world = new GameWorld(1052).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Runs before each test: the level is entered first, then play begins, and one step is taken
    /// before anything is planted.
    /// </summary>
    public PoolTorchTests()
    {
        world.Enter(LevelType.Advanture, 20);
        world.Quiet().Play();
        world.Step();
    }

    /// <summary>
    /// The row in which the first test looks for water; First throws there if the row has none.
    /// </summary>
    const int Pool = 2;

    /// <summary>
    /// The torch stands on a lily pad in the first water cell, so the cell to its right needs a pad
    /// before it can hold a squash. One SummonPlant call must supply both.
    /// </summary>
    [Fact]
    public void An_ultimate_torch_by_the_pool_lays_a_lily_pad_first_and_its_jala_squash_on_it_with_its_damage()
    {
        int firstWater = Enumerable.Range(0, world.Board.columnNum).First(c => world.Board.GetBoxType(c, Pool) == BoxType.Water);
        var pad = world.TryPlant(PlantType.LilyPad, firstWater, Pool)!;
        var torch = Assert.IsType<UltimateTorch>(world.TryPlant(PlantType.UltimateTorch, firstWater, Pool));
        // A value set by hand, so finding 77 on the squash shows that it was copied from this
        // torch and is not the squash's own default.
        torch.attackDamage = 77;

        Assert.True(torch.SummonPlant(SquashTorch.SummonDamage));

        var cell = GameWorld.Cell(firstWater + 1, Pool);
        Assert.Contains(cell, p => p.thePlantType == PlantType.LilyPad);
        var squash = Assert.Single(cell, p => p.thePlantType == PlantType.JalaSquash);
        Assert.Equal(77, squash.attackDamage);
        Assert.NotNull(pad);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// AnimShoot is not called here, so the breath has to come from the playing clip. The pea
    /// starts one cell before the torch with 60 damage; the zombie must lose exactly 60 and the
    /// store must be back at 0.
    /// </summary>
    [Fact]
    public void A_fed_torch_fume_breathes_through_its_own_clip()
    {
        var fume = Assert.IsType<TorchFume>(world.TryPlant(PlantType.TorchFume, 1, 0));
        var zombie = world.Tough(0, fume.FootPoint.X + 2f);
        var at = GameWorld.CellPoint(0, 0);
        var pea = Board.Instance!.createBullet.SetBullet(at.X, at.Y + 0.3f, 0, BulletType.Bullet_pea, BulletMoveWay.MoveRight, false)!;
        pea.Damage = 60;

        world.RunUntil(() => zombie.theHealth < 100000, 4f, "the breath");

        Assert.Equal(100000 - 60, zombie.theHealth);
        Assert.Equal(0, fume.attributeCount);
    }
}
