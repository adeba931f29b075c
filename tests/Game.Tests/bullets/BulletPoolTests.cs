/*
 * Checks how bullets are taken from their pools, given back and cleaned for another flight. The
 * tests shoot through the world, let time pass with Step or Run, then compare the bullet objects,
 * the board's bullet array and count, and the pool's counters. Die switches a bullet off and frees
 * its array slot at once, but the pool gets the object back only at the next step, so a Step
 * stands between a Die and the shot meant to reuse the object. xUnit builds the class anew for
 * each test, so each starts with its own world.
 */
namespace Lawnguard.Tests.Bullets;

public sealed class BulletPoolTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard(60606).DelayedActions();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Health the standing zombies start with; the literal 250 used elsewhere is this less one hit
    /// of 20.
    /// </summary>
    const int Health = 270;

    ObjectPool<Bullet> PeaPool => GameWorld.Pools.pools[BulletType.Bullet_pea];

    /// <summary>
    /// The shot at 11.5 is gone within 0.2 seconds while the one at -5 flies on, which leaves a
    /// hole at slot 0 before a live shot in slot 1. The next shot must fill that hole, so the array
    /// stays two long and the live shot keeps its index.
    /// </summary>
    [Fact]
    public void The_slot_and_object_of_a_shot_that_left_the_screen_are_reused_first()
    {
        var gone = world.Shoot(11.5f, 2);
        var flying = world.Shoot(-5f, 2);
        world.Run(0.2f);
        Assert.True(gone.dying);
        Assert.Null(board.boardEntity.bulletArray[0]);

        var next = world.Shoot(0f, 2);

        Assert.Same(gone, next);
        Assert.Equal((0, 1), (next.indexInArray, flying.indexInArray));
        Assert.Equal(new Bullet?[] { next, flying }, board.boardEntity.bulletArray);
    }

    /// <summary>
    /// The step after each Die fixes the order of the returns. CountAll staying at 2 shows that
    /// both later shots were served without making a third object.
    /// </summary>
    [Fact]
    public void The_last_bullet_returned_is_the_first_taken()
    {
        var first = world.Shoot(0f, 1);
        var second = world.Shoot(0f, 3);
        first.Die();
        world.Step();
        second.Die();
        world.Step();

        Assert.Same(second, world.Shoot(0f, 2));
        Assert.Same(first, world.Shoot(0f, 2));
        Assert.Equal(2, PeaPool.CountAll);
    }

    [Fact]
    public void A_dead_bullet_goes_back_to_its_pool_at_the_next_delayed_step_and_only_once()
    {
        var bullet = world.Shoot(0f, 2);
        // Set to 5 by hand so that a double decrement shows: the two calls of Die must leave 4,
        // not 3.
        board.currentBulletNum = 5;

        bullet.Die();
        bullet.Die();

        Assert.False(bullet.gameObject.activeSelf);
        Assert.Equal(4, board.currentBulletNum);
        Assert.Null(board.boardEntity.bulletArray[0]);
        Assert.Equal(0, PeaPool.CountInactive);
        world.Step();
        Assert.Equal((0, 1), (PeaPool.CountActive, PeaPool.CountInactive));
        // A Die on a bullet already in the pool must change nothing, since a second entry would
        // let one object be handed out for two shots at once.
        bullet.Die();
        world.Step();
        Assert.Equal(1, PeaPool.CountInactive);
        Assert.Equal(4, board.currentBulletNum);
    }

    [Fact]
    public void Shots_taken_again_and_again_from_their_pool_keep_the_count_of_live_ones_and_a_draw_order_above_zero()
    {
        // This shot stays in flight through all the rounds, so the live count must read 2 while
        // the other flies and 1 at the end. Anything that drifted a little with each reuse would
        // add up over ten rounds.
        world.Shoot(-5f, 1);
        for (int round = 0; round < 10; round++)
        {
            var shot = world.Shoot(0f, 2);
            Assert.Equal(2, board.currentBulletNum);
            Assert.True(shot.sortingGroup!.sortingOrder > 0, $"round {round}: drawn at {shot.sortingGroup.sortingOrder}");
            shot.Die();
            world.Step();
        }

        Assert.Equal(1, board.currentBulletNum);
        Assert.Equal(1, PeaPool.CountInactive);
    }

    [Fact]
    public void A_pool_that_runs_out_with_four_out_makes_ten_spares_that_fly_and_hit_as_new_ones()
    {
        var zombie = world.StandingZombie(3f, lane: 2);
        for (int i = 0; i < 4; i++)
        {
            world.Shoot(-9f + i * 0.2f, 0);
        }
        // The pool is empty at this point, so this shot makes itself and ten spares: 5 out and 10
        // waiting give 15.
        var fifth = world.Shoot(-7f, 0);
        Assert.Equal((5, 10, 15), (PeaPool.CountActive, PeaPool.CountInactive, PeaPool.CountAll));
        // The spares wait switched off, out of the board's shots.
        Assert.Equal(5, GameWorld.Pools.GetComponentsInChildren<Bullet>().Length);
        Assert.Equal(5, board.boardEntity.bulletArray.Count(b => b != null));

        var spare = world.Shoot(0f, 2);
        var second = world.Shoot(-4f, 4);

        // Taken in the order they were made, as bullets made one at a time would be, and nothing more is made.
        Assert.Equal(15, PeaPool.CountAll);
        Assert.True(fifth.instanceId < spare.instanceId && spare.instanceId < second.instanceId);
        Assert.True(spare.gameObject.activeSelf);
        Assert.Equal((false, false, 0f, 20), (spare.dying, spare.hit, spare.theExistTime, spare.Damage));
        Assert.Equal((2, BulletType.Bullet_pea), (spare.theBulletRow, spare.theBulletType));
        // At a pea's speed of 6 the 3 units to the zombie take about half a second, so one second
        // is enough for the hit.
        world.Run(1f);
        Assert.Equal(250, zombie.theHealth);
        Assert.True(spare.dying);
    }

    /// <summary>
    /// The leaf's fields are filled with leftovers before it dies, so that each value checked on
    /// the second flight shows a real reset.
    /// </summary>
    [Fact]
    public void A_pooled_bullet_taken_again_starts_clean()
    {
        var zombie = world.StandingZombie(0f, lane: 2);
        var leaf = world.Shoot(0f, 2, BulletMoveWay.Convolute, BulletType.Bullet_shulkLeaf, damage: 500);
        leaf.targetZombie = world.StandingZombie(5f, lane: 2);
        leaf.targetProjectiles = new List<AirProjectile>();
        leaf.hitTimes = 3;
        leaf.theStatus = BulletStatus.Super;
        leaf.blackHole = new GameObject("Hole").AddComponent<BlackHole>();
        world.Step();
        // A leaf curling past a zombie stops touching it for the rest of its flight.
        Assert.True(Physics2D.GetIgnoreCollision(leaf.col!, zombie.col!));
        Assert.Equal(270, zombie.theHealth);
        leaf.Die();
        world.Step();
        // Back in its pool, it ignores nothing any more: the zombies' ignores hold only shots in flight.
        Assert.False(leaf.gameObject.activeSelf);
        Assert.False(Physics2D.GetIgnoreCollision(leaf.col!, zombie.col!));

        // SetBullet is called directly because Shoot writes Damage itself, which would hide
        // whether the old 500 was reset to 0.
        var again = world.Board.GetComponent<CreateBullet>()!.SetBullet(0f, GameWorld.FlightY(2), 2, BulletType.Bullet_shulkLeaf, BulletMoveWay.MoveRight)!;

        Assert.Same(leaf, again);
        Assert.False(Physics2D.GetIgnoreCollision(again.col!, zombie.col!));
        Assert.Equal((0, 0, BulletStatus.Default), (again.Damage, again.hitTimes, again.theStatus));
        Assert.Null(again.targetProjectiles);
        Assert.Null(again.targetZombie);
        Assert.Null(again.blackHole);
        Assert.Null(again.hitHelper);
        Assert.Equal((false, false, 0f), (again.dying, again.hit, again.theExistTime));
        again.Damage = 20;
        // The target is the zombie the leaf ignored before; a leftover ignore would let this shot
        // pass and leave 270.
        world.Step(2);
        Assert.Equal(250, zombie.theHealth);
    }

    [Fact]
    public void A_pooled_bullet_tracks_again_through_the_one_contact_helper_it_keeps_between_flights()
    {
        var near = world.StandingZombie(0f, lane: 2);
        var far = world.StandingZombie(0.2f, lane: 2);
        var spin = world.Shoot(0f, 2, BulletMoveWay.Pirouette, damage: 10);
        world.Step(3);
        // Both zombies overlap the shot, and three steps at 10 take 30 from each.
        Assert.Equal((Health - 30, Health - 30), (near.theHealth, far.theHealth));
        spin.Die();
        world.Step();

        // A plain flight in between: the kept helper is off and the pea hits once, as any pea does.
        var plain = world.Shoot(0f, 2, damage: 10);
        Assert.Same(spin, plain);
        Assert.Null(plain.hitHelper);
        world.Step(3);
        Assert.True(plain.dying);
        // Either zombie may be the one the pea hits, so the sum is compared: 540 less 60 from the
        // first flight and 10 from the pea is 470.
        Assert.Equal(2 * Health - 70, near.theHealth + far.theHealth);
        world.Step();

        var again = world.Shoot(0f, 2, BulletMoveWay.Pirouette, damage: 10);
        Assert.Same(spin, again);
        world.Step(3);

        Assert.Equal(2 * Health - 130, near.theHealth + far.theHealth);
        Assert.Same(again.hitHelper, Assert.Single(again.GetComponents<BulletHelper>()));
        Assert.False(again.dying);
    }

    [Fact]
    public void A_delayed_action_on_a_bullet_runs_only_on_the_flight_it_was_made_for()
    {
        var bullet = world.Shoot(0f, 2);
        int runs = 0;
        bullet.SetDelayAction(() => runs++, 0.1f);
        world.Run(0.2f);
        Assert.Equal(1, runs);

        // This action is still waiting when the bullet dies, and the same object is flying again
        // before it comes due. Checking only that the bullet is alive would let it run; it has to
        // be tied to the flight.
        bullet.SetDelayAction(() => runs++, 0.1f);
        bullet.Die();
        world.Step();
        Assert.Same(bullet, world.Shoot(0f, 3));
        world.Run(0.2f);

        Assert.Equal(1, runs);
    }

    /// <summary>
    /// If the old return still went through, a flying bullet would sit in the pool and the next
    /// shot could take it. The later Die must queue a return of its own, which brings the count to
    /// 1.
    /// </summary>
    [Fact]
    public void A_return_queued_for_an_earlier_flight_leaves_the_bullet_flying()
    {
        var bullet = world.Shoot(0f, 2);
        bullet.Die();
        // Its kind brings it back to life before the queued return comes due.
        bullet.gameObject.SetActive(true);
        bullet.InitData();

        world.Step();

        Assert.Equal(0, PeaPool.CountInactive);
        Assert.True(bullet.gameObject.activeSelf);
        bullet.Die();
        world.Step();
        Assert.Equal(1, PeaPool.CountInactive);
    }

    [Fact]
    public void Every_shot_entering_the_bullet_array_is_told_as_a_speed_write_after_it_is_in_the_array()
    {
        // What watches the shots' speeds visits only the shots told; a flight that entered the array untold (a fresh
        // object or one taken again from the pool) would be missed.
        var told = new List<(Bullet shot, bool inArray, float speed)>();
        // The index is tested first because a negative one would throw when used on the array.
        void Note(Bullet b) => told.Add((b, b.indexInArray >= 0 && board.boardEntity.bulletArray[b.indexInArray] == b, b.normalSpeed));
        Bullet.speedSet += Note;
        try
        {
            var first = world.Shoot(0f, 2);
            first.normalSpeed = 0.5f;
            first.Die();
            world.Step();
            var again = world.Shoot(0f, 3);

            Assert.Same(first, again);
            // The third note also shows that reuse puts the speed back from 0.5 to 6.
            Assert.Equal(new[] { (first, true, 6f), (first, true, 0.5f), (first, true, 6f) }, told);
        }
        finally
        {
            // The event is static, so a handler left on it would go on being called by the bullets
            // of later tests.
            Bullet.speedSet -= Note;
        }
    }
}
