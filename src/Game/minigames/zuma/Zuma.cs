/*
 * Runs the chain game on linked lists of balls whose place is a number, progress, where 1 is the
 * spacing of touching balls. ballSegmentList holds the rear ball of each list, and walks go
 * forward from there through Next. Update drives a frame in a fixed order: push, loss test, shots,
 * run removal, pull-backs, roll-backs, joins, win test. A ball that has rolled back is queued
 * after the run search, so it is counted a frame later, once the join has linked it. ZumaShooter
 * supplies the shots, and ZumaBall turns progress into a position.
 */
using System.Collections;

namespace Lawnguard;

/// <summary>
/// The ball chain: balls enter at the start hole and the rear segment is pushed along the path; shots are caught
/// and inserted, runs of three of a colour vanish, gaps close when the rear catches up or when the facing balls
/// match (the front piece rolls back, and a join that makes a run knocks the chain behind back). The front ball at
/// the end hole loses; 300 balls entered and none left wins.
/// </summary>
public class Zuma : Behaviour
{
    /// <summary>A pull back of a segment, named by the ball that heads it.</summary>
    public record struct BackSegment(ZumaBall segment, float speed, int combo);

    public const string TrophyPath = "Board/Award/TrophyZuma";
    /// <summary>
    /// Speeds are in ball spacings per second, so the rush pushes the chain up to about 15 x 2 = 30
    /// spacings.
    /// </summary>
    public const float RushSpeed = 15f, CrawlSpeed = 1.5f, RushSeconds = 2f;

    public static Zuma? Instance;

    public int nextLayer;
    public float maxSpeed = 10f;
    /// <summary>
    /// Current speed of the rear segment. Removed blue balls and pull-backs cut it, and
    /// FirstSegmentMove brings it back towards maxSpeed by 2 per second.
    /// </summary>
    public float headSpeed = 10f;
    public int maxBallCount = 300;
    /// <summary>
    /// Balls that have entered so far. It is not lowered when the start hole swallows a ball, so
    /// swallowed balls still count towards maxBallCount.
    /// </summary>
    public int summonBallCount;
    public ZumaBall.BallType lastType = ZumaBall.BallType.BrownBall;
    public bool gameOver;
    public List<ObjectTemplate?> ballPrefab = new();
    /// <summary>
    /// Heads of the segments in path order: index 0 is nearest the start hole, the last nearest the
    /// end hole. Code that changes which ball heads a segment must replace the entry here, since
    /// IndexOf(Head) is how a segment is found.
    /// </summary>
    public List<ZumaBall> ballSegmentList = new();
    /// <summary>
    /// Set when a bomb shot lands, so that SearchDestory removes the marked balls even without a
    /// run of three; it is cleared there in the same Update.
    /// </summary>
    public bool isBomb;
    public List<BackSegment> backSegmentList = new();
    public float backTime;
    /// <summary>
    /// Roll-back speed, in spacings per second, of a piece drawn to a matching ball behind it.
    /// </summary>
    public float backSpeed = 15f;
    /// <summary>
    /// Balls around which SearchDestory looks for a run: inserted shots and pieces that have rolled
    /// home. It is emptied by each search.
    /// </summary>
    public List<ZumaBall> searchDestoryList = new();
    /// <summary>
    /// Front balls now rolling back, each towards its fallbackTarget. Pair adds them and
    /// CheckFallbackBall takes them out.
    /// </summary>
    public List<ZumaBall> fallBackList = new();

    /// <summary>
    /// Scratch lists that RemoveMarked clears and refills; their contents mean nothing outside that
    /// call.
    /// </summary>
    readonly List<ZumaBall> _balls = new();
    readonly List<ZumaBall> _pieces = new();

    public override void Awake() => Instance = this;

    /// <summary>
    /// Destroying the controller ends the game: the whole scene it came with goes too (the path, the shooter and
    /// the authoring aid), or the next game would stand beside its frog and one click would fire both.
    /// </summary>
    public override void OnDestroy()
    {
        // The test keeps a late destroy of an old controller from wiping the Instance of a newer
        // one.
        if (Instance == this)
        {
            Instance = null;
        }
        if (transform.root is { } scene && scene != transform)
        {
            Destroy(scene.gameObject);
        }
    }

    public override void Start() => StartCoroutine(Rush());

    /// <summary>
    /// StartCoroutine runs this up to the first yield at once, so the rush speeds replace the
    /// fields' initial 10 before the wait. The wait follows Time.timeScale, so a pause does not use
    /// up the rush.
    /// </summary>
    IEnumerator Rush()
    {
        Services.App.PlaySound(SoundType.Bowling, 0.5f);
        maxSpeed = headSpeed = RushSpeed;
        yield return new WaitForSeconds(RushSeconds);
        maxSpeed = headSpeed = CrawlSpeed;
    }

    static MapConfig? Map => MapConfig.Instance;

    public ZumaBall? CreateBall(Vector3 position, Quaternion rotation, ZumaBall.BallType ballType)
    {
        // A type without a template gives null, and callers must cope with that: no ball enters,
        // or the shooter's place stays empty.
        if ((int)ballType >= ballPrefab.Count || ballPrefab[(int)ballType] is not { } template)
        {
            return null;
        }
        var go = Instantiate(template, transform);
        go.transform.position = new Vector3(position.X, position.Y, 0);
        go.transform.rotation = rotation;
        go.name = template.name;
        // A rising order draws a newer ball over the older ones on the layer. The shooter's balls
        // use up numbers too, but get their own order afterwards.
        nextLayer++;
        var ball = go.GetComponent<ZumaBall>()!;
        SetOrder(ball, "plant0", nextLayer);
        ball.theBallType = ballType;
        return ball;
    }

    /// <summary>Puts a ball's picture on a sorting layer and order.</summary>
    public static void SetOrder(ZumaBall ball, string layer, int order)
    {
        if (ball.GetComponent<SortingGroup>() is { } group)
        {
            group.sortingLayerName = layer;
            group.sortingOrder = order;
        }
    }

    /// <summary>
    /// The upper bound of Range is excluded: one shot in ten is a bomb, and the other nine tenths
    /// are shared by five colours, 18% each.
    /// </summary>
    public static ZumaBall.BallType GetShootBallType() =>
        Random.Range(0, 10) == 0 ? ZumaBall.BallType.ExplodeBall : (ZumaBall.BallType)Random.Range(0, 5);

    public ZumaBall.BallType GetRoadBallType()
    {
        // The last colour comes back either by the plain draw or by the one-in-five override: 1/5
        // + 4/5 x 1/5 = 36%, against 16% for each other colour. This makes neighbours of one
        // colour more common.
        var type = (ZumaBall.BallType)Random.Range(0, 5);
        if (Random.Range(0, 5) == 0)
        {
            type = lastType;
        }
        lastType = type;
        return type;
    }

    ZumaBall? CreateRoadBall()
    {
        var ball = CreateBall(Map?.GetPosition(0) ?? Vector3.Zero, Quaternion.Identity, GetRoadBallType());
        if (ball != null)
        {
            // Counted after the null check, so a failed creation does not use up one of the
            // maxBallCount balls.
            summonBallCount++;
            ball.progress = 0;
            ball.theBallStatus = ZumaBall.BallStatus.OnRoad;
        }
        return ball;
    }

    /// <summary>
    /// Sets the balls ahead of the given one to exact spacing, forward or back. The ball itself and
    /// those behind it keep their progress, so callers place the ball first.
    /// </summary>
    public static void UpdateBallProgress(ZumaBall ball)
    {
        for (var b = ball; b.Next != null; b = b.Next)
        {
            b.Next.progress = b.progress + 1;
        }
    }

    public override void Update()
    {
        if (gameOver)
        {
            return;
        }
        FirstSegmentMove();
        CheckGameFail();
        // CheckGameFail may just have ended the game; stopping here keeps a shot or the win test
        // from acting on a lost chain.
        if (gameOver)
        {
            return;
        }
        ShootBallInsert();
        SearchDestory();
        BackSegments();
        CheckFallbackBall();
        BallSegmentConnect();
        CheckVictory();
    }

    // Pull-back entries follow their segment when the ball heading it changes.
    void Renamed(ZumaBall old, ZumaBall now)
    {
        for (int i = 0; i < backSegmentList.Count; i++)
        {
            if (backSegmentList[i].segment == old)
            {
                backSegmentList[i] = backSegmentList[i] with { segment = now };
            }
        }
    }

    public void FirstSegmentMove()
    {
        // With no segment left a fresh ball starts a new one. The cap need not be tested here,
        // because CheckVictory has already ended the game if the chain emptied after the last ball
        // entered.
        if (ballSegmentList.Count == 0)
        {
            if (CreateRoadBall() is { } first)
            {
                ballSegmentList.Add(first);
            }
            return;
        }
        // SegmentBack leaves the entry of a swallowed single ball in the list; it is dropped here,
        // and pushing resumes on a later frame.
        if (!ballSegmentList[0].Exists())
        {
            ballSegmentList.RemoveAt(0);
            return;
        }
        var head = ballSegmentList[0];
        // A new ball enters at progress 0 once the head has reached 1, so the two do not overlap.
        // It becomes the head, and the list entry and pull-backs must be moved over to it.
        if (head.ISExitStartHole() && summonBallCount < maxBallCount && CreateRoadBall() is { } ball)
        {
            ball.Next = head;
            head.Pre = ball;
            ballSegmentList[0] = ball;
            Renamed(head, ball);
            head = ball;
        }
        // The climb may overshoot maxSpeed by a fraction for one frame; the other branch then
        // snaps it back. That branch also brings the speed down when maxSpeed drops.
        if (headSpeed < maxSpeed)
        {
            headSpeed += 2 * Time.deltaTime;
        }
        else
        {
            headSpeed = maxSpeed;
        }
        head.progress += headSpeed * Time.deltaTime;
        // Max pushes a ball only when the one behind has come closer than 1. With the head moved
        // to 0.25, a neighbour at 1.1 goes to 1.25, while one at 1.4 would stay.
        for (var b = head; b.Next != null; b = b.Next)
        {
            b.Next.progress = MathF.Max(b.Next.progress, b.progress + 1);
        }
    }

    public void CheckGameFail()
    {
        // The tail of the last segment is the ball furthest along the path, so testing that one
        // ball is enough.
        if (ballSegmentList.Count == 0 || !ballSegmentList[^1].Exists() || !ballSegmentList[^1].Tail.IsArriveFailHole())
        {
            return;
        }
        gameOver = true;
        UIMgr.EnterLoseMenu("");
    }

    public void ShootBallInsert()
    {
        if (ZumaShooter.Instance is not { } shooter || Map is not { } map)
        {
            return;
        }
        var flying = shooter.shootBallList;
        // Runs from the back because a shot that hits is removed from the list during the loop.
        // Slots may hold null or balls that are gone, hence the checks.
        for (int f = flying.Count - 1; f >= 0; f--)
        {
            if (f >= flying.Count || flying[f] is not { } shot || !shot.Exists() || shot.theBallStatus != ZumaBall.BallStatus.Moving)
            {
                continue;
            }
            int last = ballSegmentList.Count - 1;
            int first = isBomb ? last : 0;
            ZumaBall? hit = null;
            // Segments are tried from the end hole backwards, and balls within a segment from its
            // rear. The hit is thus the rearmost touching ball of the foremost segment touched.
            for (int s = last; s >= first && hit == null; s--)
            {
                if (!ballSegmentList[s].Exists())
                {
                    continue;
                }
                for (var b = ballSegmentList[s]; b != null; b = b.Next)
                {
                    if (b.IsCross(shot.transform.position, map.minDistance))
                    {
                        hit = b;
                        break;
                    }
                }
            }
            if (hit == null)
            {
                continue;
            }
            flying.Remove(shot);
            if (shot.theBallType == ZumaBall.BallType.ExplodeBall)
            {
                var at = shot.transform.position;
                shot.Die();
                // A bomb marks the hit ball and up to two linked neighbours on either side, five
                // at most, whatever their colour. It follows links, so it does not reach across a
                // gap into another segment.
                hit.deleteFlag = true;
                if (hit.Pre is { } p1)
                {
                    p1.deleteFlag = true;
                    if (p1.Pre is { } p2)
                    {
                        p2.deleteFlag = true;
                    }
                }
                if (hit.Next is { } n1)
                {
                    n1.deleteFlag = true;
                    if (n1.Next is { } n2)
                    {
                        n2.deleteFlag = true;
                    }
                }
                isBomb = true;
                if (GameAPP.particlePrefab[(int)ParticleType.BombCloudSmall] is { } cloud)
                {
                    Instantiate(cloud, transform).transform.position = at;
                }
                Services.App.PlaySound(SoundType.CherryBomb, 0.5f);
                continue;
            }
            // Without this the body would keep carrying the ball along its flight while the path
            // steers it.
            if (shot.rb != null)
            {
                shot.rb.velocity = Vector2.Zero;
            }
            shot.theBallStatus = ZumaBall.BallStatus.OnRoad;
            shot.transform.SetParent(transform, true);
            // The shot goes in directly ahead of the ball it hit. With the hit at 7 and its
            // neighbour at 8, the shot takes 8 and the neighbour moves to 9.
            shot.Pre = hit;
            shot.Next = hit.Next;
            if (hit.Next != null)
            {
                hit.Next.Pre = shot;
            }
            hit.Next = shot;
            if (hit.GetComponent<SortingGroup>() is { } group)
            {
                SetOrder(shot, group.sortingLayerName, group.sortingOrder);
            }
            shot.progress = hit.progress + 1;
            // ZumaBall.Update jumps to the path when progress has dropped and glides otherwise;
            // equal values make the shot glide into its place.
            shot.lastProgress = shot.progress;
            shot.transform.rotation = Quaternion.Identity;
            searchDestoryList.Add(shot);
            Services.App.PlaySound(SoundType.BowlingImpact, 0.5f);
            // Respaces the segment from its head, which pushes the balls ahead of the shot
            // forward. If they now run into the next segment, BallSegmentConnect joins the two
            // this frame.
            UpdateBallProgress(hit.Head);
        }
    }

    public void SearchDestory()
    {
        bool found = false;
        // Runs are first marked and removed later, so two queued balls of one run mark the same
        // balls without harm, and the links stay whole while counting.
        for (int i = searchDestoryList.Count - 1; i >= 0; i--)
        {
            var b = searchDestoryList[i];
            if (b.Exists() && b.SameColorCount(out var run) >= 3)
            {
                foreach (var r in run)
                {
                    r.deleteFlag = true;
                }
                found = true;
            }
        }
        searchDestoryList.Clear();
        if (!found && !isBomb)
        {
            return;
        }
        isBomb = false;
        // Goes from the front segment back, because RemoveMarked replaces entry s with any number
        // of pieces, which shifts the entries after s but not those still to come.
        for (int s = ballSegmentList.Count - 1; s >= 0; s--)
        {
            RemoveMarked(s);
        }
    }

    // Takes the marked balls out of segment s. What is left falls into pieces; each piece is a segment of its own,
    // in path order, and each new gap whose facing balls match sends the piece ahead rolling back.
    void RemoveMarked(int s)
    {
        var head = ballSegmentList[s];
        if (!head.Exists())
        {
            return;
        }
        // The balls are copied out first, since the links that the walk follows are cut further
        // down.
        _balls.Clear();
        bool any = false;
        for (var b = head; b != null; b = b.Next)
        {
            _balls.Add(b);
            any |= b.deleteFlag;
        }
        if (!any)
        {
            return;
        }
        bool headSurvived = !head.deleteFlag, tailSurvived = !_balls[^1].deleteFlag;
        // The segment ahead has already been worked through, but the one behind has not, so its
        // tail may still carry a mark. If that tail goes, CheckFallbackBall looks for another
        // target.
        var behind = s > 0 && ballSegmentList[s - 1].Exists() ? ballSegmentList[s - 1].Tail : null;
        var ahead = s + 1 < ballSegmentList.Count && ballSegmentList[s + 1].Exists() ? ballSegmentList[s + 1] : null;
        _pieces.Clear();
        // True at the start and after a removed ball: the next survivor then heads a new piece.
        bool open = true;
        foreach (var b in _balls)
        {
            if (!b.deleteFlag)
            {
                if (open)
                {
                    _pieces.Add(b);
                }
                open = false;
                continue;
            }
            open = true;
            // Cutting both neighbours' links turns the survivors at either side into a true tail
            // and a true head, which Head and Tail rely on.
            if (b.Pre != null)
            {
                b.Pre.Next = null;
            }
            if (b.Next != null)
            {
                b.Next.Pre = null;
            }
            b.Pre = b.Next = null;
            if (GameAPP.particlePrefab[(int)ParticleType.ZumaSplat] is { } splat)
            {
                var go = Instantiate(splat, transform);
                go.transform.position = b.transform.position;
                foreach (var r in go.GetComponentsInChildren<Renderer>(true))
                {
                    r.sortingLayerName = "particle0";
                }
            }
            if (b.theBallType == ZumaBall.BallType.BlueBall)
            {
                // Halves per ball, so three blue balls take 1.5 down to 0.1875; at 2 per second
                // the speed is back after about 0.66 seconds.
                headSpeed /= 2;
            }
            fallBackList.Remove(b);
            b.Die();
            Services.App.PlaySound(SoundType.BowlingImpact2, 0.5f);
        }
        ballSegmentList.RemoveAt(s);
        // Puts the pieces in the old segment's place, which keeps path order. With no survivors
        // the segment simply disappears.
        ballSegmentList.InsertRange(s, _pieces);
        if (!headSurvived && _pieces.Count > 0)
        {
            Renamed(head, _pieces[0]);
        }
        // The gaps: before the first piece when the head went, between pieces, after the last when the tail went.
        var rear = headSurvived ? null : behind;
        // Example: 5 and 6 are red, 7 to 9 are removed, 10 and 11 are red. The head survived, so
        // the piece at 5 has no new gap behind it; the piece at 10 is paired with the ball at 6
        // and rolls back towards 7.
        bool gap = !headSurvived;
        foreach (var piece in _pieces)
        {
            if (gap)
            {
                Pair(rear, piece);
            }
            rear = piece.Tail;
            gap = true;
        }
        if (!tailSurvived)
        {
            // If nothing survived, the segments on either side now face each other, so they are
            // the pair to compare.
            Pair(_pieces.Count > 0 ? rear : behind, ahead);
        }
    }

    /// <summary>
    /// Sends front rolling back when both balls exist and share a colour; otherwise front waits for
    /// the rear to catch up. A front already rolling just gets the new target and no second entry.
    /// </summary>
    void Pair(ZumaBall? rear, ZumaBall? front)
    {
        if (rear == null || front == null || !rear.Exists() || !front.Exists() || rear.theBallType != front.theBallType)
        {
            return;
        }
        front.fallbackTarget = rear;
        if (!fallBackList.Contains(front))
        {
            fallBackList.Add(front);
        }
    }

    public void BackSegments()
    {
        // Runs from the back because SegmentBack may remove the entry at this index itself; null
        // then means there is nothing to write back.
        for (int i = backSegmentList.Count - 1; i >= 0; i--)
        {
            if (i < backSegmentList.Count && SegmentBack(backSegmentList[i], i) is { } kept)
            {
                backSegmentList[i] = kept;
            }
        }
    }

    /// <summary>
    /// Moves one pulled segment for a frame and returns the slowed entry, or null once it has
    /// removed the entry. Speed falls by 5 per second, so a start at 4 lasts 0.8 seconds and covers
    /// about 4 x 4 / 10 = 1.6 spacings, times combo.
    /// </summary>
    public BackSegment? SegmentBack(BackSegment entry, int index)
    {
        if (entry.speed <= 0)
        {
            backSegmentList.RemoveAt(index);
            return null;
        }
        float speed = entry.speed - 5 * Time.deltaTime;
        int s = entry.segment.Exists() ? ballSegmentList.IndexOf(entry.segment) : -1;
        // The rear segment is also driven from the start hole; zeroing headSpeed stops that push
        // from working against the pull and lets it build up again afterwards.
        if (s == 0)
        {
            headSpeed = 0;
        }
        // The named ball is gone or heads no segment now: the entry moves nothing and just slows
        // down until it is removed.
        if (s < 0)
        {
            return entry with { speed = speed };
        }
        var segHead = ballSegmentList[s];
        var tail = segHead.Tail;
        // The pull acts on the tail and is handed backwards below, the mirror image of
        // FirstSegmentMove: Min moves a ball only when the one ahead has come closer than 1.
        tail.progress -= speed * Time.deltaTime * entry.combo;
        // The last ball of the rear segment has gone back into the hole. Its entry stays in
        // ballSegmentList for this frame; FirstSegmentMove drops it, and CheckVictory treats it as
        // an empty chain.
        if (s == 0 && tail == segHead && tail.progress < 0)
        {
            tail.Die();
            backSegmentList.RemoveAt(index);
            return null;
        }
        for (var b = tail; b.Pre != null; b = b.Pre)
        {
            b.Pre.progress = MathF.Min(b.Pre.progress, b.progress - 1);
        }
        // Balls pushed behind the start hole are swallowed; the first ball still out heads the segment.
        var first = segHead;
        // The walk stops at the last ball even if that is below zero too, so the segment keeps a
        // head.
        while (first != null && first.progress < 0 && first.Next != null)
        {
            first = first.Next;
        }
        if (first != null && first != segHead)
        {
            var gone = first.Pre;
            first.Pre = null;
            if (gone != null)
            {
                gone.Next = null;
            }
            for (var b = gone; b != null;)
            {
                var prev = b.Pre;
                fallBackList.Remove(b);
                b.Die();
                b = prev;
            }
            ballSegmentList[s] = first;
            Renamed(segHead, first);
        }
        return entry with { speed = speed };
    }

    public void CheckFallbackBall()
    {
        for (int i = fallBackList.Count - 1; i >= 0; i--)
        {
            var b = fallBackList[i];
            if (!b.Exists())
            {
                fallBackList.RemoveAt(i);
                continue;
            }
            // Only the front ball's progress is lowered; UpdateBallProgress then draws the rest of
            // its piece along at exact spacing.
            b.progress -= Time.deltaTime * backSpeed;
            UpdateBallProgress(b);
            var target = b.fallbackTarget;
            if (!target.Exists())
            {
                if (b.Pre != null)
                {
                    // Its piece has joined the piece behind: nothing is left to roll back to.
                    fallBackList.RemoveAt(i);
                    continue;
                }
                // The ball it rolled to went meanwhile (matched, blown up or swallowed by the start hole): it rolls
                // on to the tail of the piece behind when that is of its colour, and otherwise stays where it is,
                // told once; rolling on towards nothing would take it back into the start hole frame after frame.
                target = TailBehind(b);
                if (target == null || target.theBallType != b.theBallType)
                {
                    Debug.LogWarning(b.name + "没有找到fallbackTarget");
                    fallBackList.RemoveAt(i);
                    continue;
                }
                b.fallbackTarget = target;
            }
            // Not yet touching: the ball stays in the list and moves on next frame.
            if (b.progress > target!.progress + 1)
            {
                continue;
            }
            // The search for this frame is over, so the ball is looked at in the next one, after
            // BallSegmentConnect has linked the two pieces.
            searchDestoryList.Add(b);
            fallBackList.RemoveAt(i);
            int k = ballSegmentList.IndexOf(target.Head);
            // While the pieces are unlinked each count covers its own side, so they are added: one
            // ball meeting two gives 3, a run that will vanish, and that earns a knock back.
            if (b.SameColorCount(out _) + target.SameColorCount(out _) > 2)
            {
                int combo = 1;
                if (k >= 0)
                {
                    var named = ballSegmentList[k];
                    foreach (var e in backSegmentList)
                    {
                        if (e.segment == named)
                        {
                            // If the segment it lands on is still being pulled back, this is a
                            // chain reaction and the knock grows: with combo 2 the speeds asked
                            // for are 8 and 4 in place of 4 and 2.
                            combo = e.combo + 1;
                        }
                    }
                }
                StartBack(k, 4 * combo, combo);
                StartBack(k + 1, 2 * combo, combo);
            }
        }
    }

    // The last ball of the segment behind the one that `head` heads, or none.
    ZumaBall? TailBehind(ZumaBall head)
    {
        int k = ballSegmentList.IndexOf(head);
        // Index 0 has nothing behind it, and a ball that heads no segment gives -1; both return
        // null.
        return k > 0 && ballSegmentList[k - 1].Exists() ? ballSegmentList[k - 1].Tail : null;
    }

    /// <summary>
    /// Starts a pull-back for the segment at this index; an index outside the list is ignored, so
    /// callers may pass k + 1 unchecked. A segment already being pulled keeps its entry and combo
    /// and takes the higher speed.
    /// </summary>
    public void StartBack(int segment, float speed, int combo)
    {
        if (segment < 0 || speed <= 0 || segment >= ballSegmentList.Count)
        {
            return;
        }
        var named = ballSegmentList[segment];
        for (int i = 0; i < backSegmentList.Count; i++)
        {
            if (backSegmentList[i].segment == named)
            {
                backSegmentList[i] = backSegmentList[i] with { speed = MathF.Max(backSegmentList[i].speed, speed) };
                return;
            }
        }
        backSegmentList.Add(new BackSegment(named, speed, combo));
    }

    public void BallSegmentConnect()
    {
        // Runs from the front so that a removed entry i + 1 does not shift the pairs still to be
        // tested, and three touching segments join within one pass.
        for (int i = ballSegmentList.Count - 2; i >= 0; i--)
        {
            if (i + 1 >= ballSegmentList.Count)
            {
                continue;
            }
            var rear = ballSegmentList[i];
            var front = ballSegmentList[i + 1];
            if (!rear.Exists() || !front.Exists())
            {
                continue;
            }
            var tail = rear.Tail;
            // Joins at a distance of 1 or less. A tail at 12.3 and a front at 13.0 join, and the
            // front moves to 13.3, taking its balls along.
            if (tail.progress < front.progress - 1)
            {
                continue;
            }
            front.progress = tail.progress + 1;
            UpdateBallProgress(front);
            tail.Next = front;
            front.Pre = tail;
            // The front ball no longer heads a segment, so its pull-back ends; the joined segment
            // follows the rear's entry, if there is one.
            for (int k = 0; k < backSegmentList.Count; k++)
            {
                if (backSegmentList[k].segment == front)
                {
                    backSegmentList.RemoveAt(k);
                    break;
                }
            }
            ballSegmentList.RemoveAt(i + 1);
        }
    }

    public void CheckVictory()
    {
        if (summonBallCount >= maxBallCount
            && (ballSegmentList.Count == 0 || ballSegmentList.Count == 1 && !ballSegmentList[0].Exists()))
        {
            Victory();
        }
    }

    public void Victory()
    {
        // Also stops ZumaShooter, which reads this flag before it aims or fires.
        gameOver = true;
        if (Resources.Load<ObjectTemplate>(TrophyPath) is { } trophy)
        {
            // As a child of the controller the trophy goes when the controller is destroyed.
            // Without a shooter it appears at the origin.
            var go = Instantiate(trophy, transform);
            var at = ZumaShooter.Instance?.cannonPos?.position ?? Vector3.Zero;
            go.transform.position = new Vector3(at.X, at.Y, 0);
        }
    }
}
