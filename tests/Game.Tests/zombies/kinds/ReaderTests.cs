/*
 * Puts paper-carrying, gatling and doll zombies on a drawn board and checks what changes once
 * their paper or armour is gone. A test spawns zombies through the world field, usually steps a
 * frame so that spawn effects show, breaks the carried piece with TakeDamage (often by way of
 * TearPaper), and runs the world until a status or a bullet appears. Expected values are mostly
 * read from the live zombie or its data before the blow, so the order of reading, hitting and
 * stepping matters. Several tests end by checking that the world's log holds no errors.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>
/// The armoured walkers and the newspaper readers on a real level board, made by the zombie factory and stepped
/// frame by frame: row reinforcement, protected reading, the gatling cadence and the nesting dolls.
/// </summary>
public sealed class ReaderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts on its own
    /// board and Dispose ends it; no zombie, bullet or count passes from one test to the next.
    /// </summary>
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>Breaks the zombie's carried paper with one plain hit that it takes whole.</summary>
    static void TearPaper(Zombie zombie) => zombie.TakeDamage(DmgType.Normal, zombie.theSecondArmorHealth, PlantType.Nothing, true);

    /// <summary>
    /// While both bucket readers read, the row gains 50 in all, not 50 for each of them; once the
    /// first rages the gain is 100. So a plain reader in row 2 goes 0, 50, 100, while the one in
    /// row 1 stays at 0 and shows that the gain is bound to the row.
    /// </summary>
    [Fact]
    public void Two_bucket_readers_leave_their_row_armour_100_not_150()
    {
        var first = world.Zombie(2, X(8), kind: ZombieType.BucketPaper);
        var second = world.Zombie(2, X(9), kind: ZombieType.BucketPaper);
        var reader = world.Zombie(2, X(7), kind: ZombieType.PaperZombie);
        var otherRow = world.Zombie(1, X(7), kind: ZombieType.PaperZombie);
        world.Step();
        // The bucket reader has armour of its own, so its expected totals are built on the data
        // table's value. The plain readers are compared with bare 50, 100 and 0, which holds as
        // long as their own armour is 0.
        float start = ZombieDataManager.zombieDataDic[ZombieType.BucketPaper].armor;

        Assert.Equal(start + 50, first.theArmor);
        Assert.Equal(start + 50, second.theArmor);
        Assert.Equal(50, reader.theArmor);
        Assert.Equal(0, otherRow.theArmor);

        TearPaper(first);
        Assert.Equal(ZombieStatus.Paper_losePaper, first.theStatus);
        world.RunUntil(() => first.theStatus == ZombieStatus.Paper_angry, 5f, "the bucket reader rages");
        // One more frame after the status changes, so that the raised armour is in place before it
        // is compared.
        world.Step();

        Assert.Equal(start + 100, first.theArmor);
        Assert.Equal(start + 100, second.theArmor);
        Assert.Equal(100, reader.theArmor);
        Assert.Equal(0, otherRow.theArmor);
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(ZombieType.DoomPaper)]
    [InlineData(ZombieType.GatlingPaper_a)]
    [InlineData(ZombieType.GatlingPaper_c)]
    public void A_doom_or_gatling_reader_puts_on_its_angry_head_when_it_rages_and_loses_both_with_its_head(ZombieType kind)
    {
        var reader = world.Zombie(2, X(9), kind: kind);
        world.Step();
        var calm = reader.transform.Find("Rig/Body/Zombie_head")!.gameObject;
        // The null-conditional lets a look without an angry head fail at the NotNull check below
        // instead of throwing here.
        var angry = reader.transform.Find("Rig/Body/" + DoomPaper.AngryHeadName)?.gameObject;
        Assert.NotNull(angry);
        Assert.True(calm.activeInHierarchy);
        Assert.False(angry.activeInHierarchy);

        TearPaper(reader);
        world.RunUntil(() => reader.theStatus == ZombieStatus.Paper_angry, 5f, "the rage");
        // The heads change as the enraging ends, which its roar comes before.
        world.Run(1.3f);

        Assert.False(calm.activeInHierarchy, "the calm head still shows");
        Assert.True(angry.activeInHierarchy, "the angry head does not show");

        // The blow that takes the head takes the angry one as well.
        reader.TakeDamage(DmgType.Normal, reader.theHealth - reader.theMaxHealth / 3 + 1, PlantType.Nothing, true);
        // The blow is sized to leave one point less than a third of the maximum. At a full 900 it
        // is 900 - 300 + 1 = 601, which leaves 299, and that must be enough to set beforeDying
        // while the zombie still exists.
        world.Step();
        Assert.True(reader.beforeDying);
        // The variable goes on holding its reference after the object is destroyed, so Exists is
        // asked instead of comparing with null.
        Assert.False(angry.Exists());
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_blast_on_a_reading_book_zombie_is_absorbed_by_the_book_and_does_not_char_it()
    {
        var reader = world.Zombie(2, X(6), still: true, ZombieType.ElitePaperZombie);
        world.Step();
        // Body health is noted before the bomb, because the claim is that the blast takes nothing
        // from it, however much is left over once the book is gone.
        int body = reader.theHealth;
        Assert.Equal(ZombieStatus.Paper_lookPaper, reader.theStatus);

        // Plant takes the column first and then the row, while Zombie takes the row first and then
        // an x position. Both calls here mean column 6 of row 2, so the bomb stands on the
        // zombie's own cell.
        world.Plant(PlantType.CherryBomb, 6, 2);
        // The wait also ends when the reader is gone. A charred reader then fails at the check
        // with its own message and not as a timeout.
        world.RunUntil(() => reader.theSecondArmorHealth == 0 || !reader.Exists(), 4f, "the blast reaches the book");
        // Half a second more gives a late hit or a charred figure time to appear before the checks
        // that neither did.
        world.Run(0.5f);

        Assert.True(reader.Exists(), "the reader was charred or removed");
        Assert.Equal(body, reader.theHealth);
        Assert.Null(reader.theSecondArmor);
        Assert.NotEqual(ZombieStatus.Dying, reader.theStatus);
        Assert.DoesNotContain(board.GetComponentsInChildren<Transform>(), t => t.name.Contains("Charred", StringComparison.Ordinal));
    }

    [Fact]
    public void After_its_rage_the_book_zombie_is_charred_by_a_blast_greater_than_its_health()
    {
        var reader = world.Zombie(2, X(7), kind: ZombieType.ElitePaperZombie);
        world.Step();
        TearPaper(reader);
        world.RunUntil(() => reader.theStatus == ZombieStatus.Paper_angry, 5f, "the reader rages");

        // Calls Charred directly with one point more than the health left, the smallest amount
        // that is greater than it, so the result does not hang on a bomb's damage or reach.
        reader.Charred(reader.theHealth + 1, PlantType.CherryBomb, false, DmgType.Explode);
        world.Step();

        Assert.True(WorldGone(reader));
    }

    static bool WorldGone(Zombie z) => GameWorld.Gone(z);

    [Fact]
    public void The_second_gatling_reader_fires_1000_damage_cherries_every_1_5_s_reading_and_0_5_s_angry()
    {
        var gunner = world.Zombie(2, X(9), kind: ZombieType.GatlingPaper_b);
        // Bullets are pooled: a shot is a bullet that was not flying the frame before.
        var seen = new HashSet<Bullet>();
        var times = new List<(float time, int damage, ZombieStatus status)>();
        void Watch(float seconds)
        {
            // Rounded, not cut off, because the float division can land just under a whole number
            // and would then lose a frame.
            int frames = (int)MathF.Round(seconds / GameWorld.Frame);
            for (int i = 0; i < frames; i++)
            {
                world.Step();
                var flying = world.BulletsOf(BulletType.Bullet_superCherry).ToHashSet();
                foreach (var b in flying.Where(b => !seen.Contains(b)))
                {
                    times.Add((Time.time, b.Damage, gunner.theStatus));
                }
                // The set is replaced, not added to. A pooled bullet that leaves the flying set
                // and is fired again later is then missing from seen and counts as a new shot.
                seen = flying;
            }
        }

        Watch(6.2f);
        // The status was stored at the moment of the shot, so this sorts shots by what the gunner
        // was doing then, not by what it is doing now.
        var reading = times.Where(t => t.status == ZombieStatus.Paper_lookPaper).ToList();
        // In 6.2 s a 1.5 s beat has room for four shots, at 1.5, 3, 4.5 and 6 s for instance.
        // Asking for three leaves slack for the first delay and still gives two gaps to measure.
        Assert.True(reading.Count >= 3, $"{reading.Count} shots while reading");
        Assert.All(reading, t => Assert.Equal(1000, t.damage));
        // Zipping the list with itself moved on by one pairs neighbours: shots at 1.5, 3.0 and 4.5
        // give two gaps of 1.5. The tolerance of 0.06 allows for shots being seen on whole frames.
        Assert.All(reading.Zip(reading.Skip(1)), p => Assert.Equal(1.5f, p.Second.time - p.First.time, 0.06f));
        Assert.All(world.BulletsOf(BulletType.Bullet_superCherry), b => Assert.True(b.fromEnermy && b.shootByZombie));

        TearPaper(gunner);
        world.RunUntil(() => gunner.theStatus == ZombieStatus.Paper_angry, 5f, "the gunner rages");
        times.Clear();
        // Bullets already in the air when the rage starts are marked as seen, and the list was
        // just cleared, so the angry beat is measured from new shots without a gap reaching back
        // into the reading phase.
        seen = world.BulletsOf(BulletType.Bullet_superCherry).ToHashSet();
        Watch(3.1f);

        Assert.True(times.Count >= 5, $"{times.Count} shots while angry");
        Assert.All(times, t => Assert.Equal(1000, t.damage));
        Assert.All(times.Zip(times.Skip(1)), p => Assert.Equal(0.5f, p.Second.time - p.First.time, 0.06f));
    }

    [Fact]
    public void The_third_gatling_reader_brings_its_big_gun_in_front_once_angry_and_fires_1800_doom_cherries_from_it()
    {
        var gunner = world.Zombie(2, X(9), kind: ZombieType.GatlingPaper_c);
        world.Step();
        var gun = gunner.transform.FindDeep(GatlingPaperZombie_c.GunName);
        Assert.True(gun != null, "no big gun in the third gatling reader's look");
        Assert.NotNull(gun.GetComponent<SpriteRenderer>()?.sprite);
        var group = gun.GetComponent<SortingGroup>();
        Assert.NotNull(group);
        // A higher sorting order is drawn in front. The gun must stay under 25 while the zombie
        // reads and be exactly 25 once it is angry, so the two checks together prove the change.
        Assert.True(group.sortingOrder < 25, "the gun is in front while it reads");

        TearPaper(gunner);
        world.RunUntil(() => gunner.theStatus == ZombieStatus.Paper_angry, 5f, "the gunner rages");
        // Cherries flying at this moment are left out below, so the 1800 damage bullet that ends
        // the wait was fired after the rage began.
        var seen = world.BulletsOf(BulletType.Bullet_superCherry).ToHashSet();
        world.RunUntil(() => world.BulletsOf(BulletType.Bullet_superCherry).Any(b => b.Damage == 1800 && !seen.Contains(b)), 5f, "the big gun fires");

        Assert.Equal(25, group.sortingOrder);
        var big = world.BulletsOf(BulletType.Bullet_superCherry).First(b => b.Damage == 1800 && !seen.Contains(b));
        Assert.Equal(BulletStatus.Doom_big, big.theStatus);
        Assert.True(big.transform.position.Y > gunner.transform.position.Y, "the doom cherry does not leave the gun");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_hypnotised_diamond_doll_opens_into_a_hypnotised_gold_doll_without_a_kill()
    {
        var doll = world.Zombies.SetZombieWithMindControl(2, ZombieType.DollDiamond, X(4))!;
        world.Step();
        int killed = board.boardStatistics.zombiesKilled;
        int deaths = 0;
        // Counts death events from here on. Together with the kill total noted above it shows that
        // opening the doll is not booked as a kill in either place.
        EventManager.AddListener(GameEvent.ZombieDeath, _ => deaths++);

        doll.TakeDamage(DmgType.Normal, doll.theFirstArmorHealth, PlantType.Nothing, true);
        world.Step();

        Assert.False(doll.Exists());
        var gold = board.zombieArray.Where(z => z.Exists() && z!.theZombieType == ZombieType.DollGold).ToList();
        var next = Assert.Single(gold)!;
        Assert.True(next.isMindControlled);
        Assert.Equal(2, next.theZombieRow);
        Assert.Equal((killed, 0), (board.boardStatistics.zombiesKilled, deaths));
    }

    [Theory]
    [InlineData(ZombieType.DollDiamond, ZombieType.DollGold)]
    [InlineData(ZombieType.DollGold, ZombieType.DollSilver)]
    [InlineData(ZombieType.DollSilver, ZombieType.ConeZombie)]
    public void A_doll_that_loses_its_armour_leaves_the_next_one_in_its_place(ZombieType kind, ZombieType next)
    {
        var doll = world.Zombie(3, X(6), still: true, kind);
        world.Step();
        // Taken while the doll stands. The same number afterwards means that the doll left the
        // count and its successor entered it, one for one.
        int enemies = board.boardCounts.enermyCount;
        float x = doll.FootPoint.X;

        doll.TakeDamage(DmgType.Normal, doll.theFirstArmorHealth, PlantType.Peashooter, true);
        world.Step();

        // Single fails on two matches as well as on none, so a doll that left two successors would
        // be caught.
        var made = Assert.Single(board.zombieArray, z => z.Exists() && z!.theZombieType == next)!;
        Assert.False(made.isMindControlled);
        Assert.Equal(x, made.FootPoint.X, 0.05f);
        Assert.Equal(enemies, board.boardCounts.enermyCount);
    }

    [Fact]
    public void A_bucket_shows_its_dents_in_stages_that_a_heal_does_not_undo()
    {
        var bucket = world.Zombie(1, X(6), still: true, ZombieType.BucketZombie);
        world.Step();
        var piece = bucket.theFirstArmor!.GetComponent<SpriteRenderer>()!;
        var whole = piece.sprite;
        int max = bucket.theFirstArmorMaxHealth;

        // Leaves exactly two thirds of the bucket, where it still looks whole. With a maximum of
        // 1100, 2 * 1100 / 3 is 733 in whole numbers, so 367 is dealt and 733 is left; the single
        // point after that gives 732 and must bring the first dent.
        bucket.TakeDamage(DmgType.Normal, max - 2 * max / 3, PlantType.Nothing, true);
        Assert.Same(whole, piece.sprite);
        bucket.TakeDamage(DmgType.Normal, 1, PlantType.Nothing, true);
        var dented = piece.sprite;
        Assert.NotSame(whole, dented);
        Assert.Same(GameAPP.spritePrefab[3], dented);

        // The same sprite object must still be shown after the call, so the dent stage never steps
        // back on a heal.
        bucket.Recover(max);
        Assert.Same(dented, piece.sprite);
    }
}
