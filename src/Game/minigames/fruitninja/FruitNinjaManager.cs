/*
 * Runs the launch clock, the score and the buffs of the fruit-slicing game. Update opens the buff
 * menu when a rogue wave calls for it, and otherwise lets the timer launch a bomb or melons
 * through SpawnObject, which asks GetSpawnData for a place and impulse. Melons and bombs return
 * through Recycle and are taken from the idle stacks before new ones are made. Cuts and losses
 * change the board's points through AddScore and LoseScore, and reaching zero by a loss ends the
 * game. Most of these steps read buffCount, which GetNewBuff alone raises.
 */
namespace Lawnguard;

/// <summary>
/// The fruit-slicing game on the lawn: melons and bombs are launched over the zombies, the board's points are the
/// player's life, and the rogue variant offers a buff every fourth wave.
/// </summary>
public class FruitNinjaManager : Behaviour
{
    /// <summary>The side a launch starts from.</summary>
    public enum FruitStart
    {
        上方 = 0,
        左边 = 1,
        右边 = 2,
        下方 = 3,
    }

    public const string Folder = "FruitNinja/";
    public const string TemplatePath = Folder + "NinjaManager";
    public const string BladePath = Folder + "Blade";
    public const string StartHint = "在僵尸身边破坏水果，注意不要让你左下角的分数低于0\n鼠标右键可以切换刀的状态";
    public const string LowScoreHint = "你的分数过低，请小心！";

    /// <summary>
    /// Set in Awake; bombs, blades and the buff menu reach the running game through it.
    /// </summary>
    public static FruitNinjaManager? Instance;

    public bool isGameOver;
    public bool rogue;
    public bool combo;
    public int comboCount;
    public ObjectTemplate? bombPrefab;
    public float spawnRate = 1f;
    public float minSpawnForce = 8f, maxSpawnForce = 10f;
    public Dictionary<FruitType, ObjectTemplate> FruitPrefabs = new();
    public List<FruitType> allFruitTypes = new();
    public float timer;
    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);
    /// <summary>
    /// The wave whose buff was last offered. Its start value of 0 also keeps wave 0, which divides
    /// by 4 as well, from opening the menu.
    /// </summary>
    public int lastWave;
    /// <summary>
    /// How often each buff was taken; a missing key counts as zero.
    /// </summary>
    public Dictionary<FruitBuffType, int> buffCount = new();

    /// <summary>The buffs' texts and how often each may be taken (0: no limit).</summary>
    public static readonly Dictionary<FruitBuffType, (string text, int max)> BuffDescriptions = new()
    {
        [FruitBuffType.力大砖飞] = ("西瓜伤害增加60%", 0),
        [FruitBuffType.有丝分裂] = ("分裂数量+1，分裂的西瓜掉出屏幕不会扣除分数", 3),
        [FruitBuffType.多多益善] = ("每次发射的水果数+1，水果基础分数+1", 0),
        [FruitBuffType.东风快递] = ("水果有可能从屏幕右边出现，水果基础分数+1", 1),
        [FruitBuffType.天降甘露] = ("水果有可能从屏幕上方出现，水果基础分数+1", 1),
        [FruitBuffType.西夷贡品] = ("水果有可能从屏幕左边出现，水果基础分数+1", 1),
        [FruitBuffType.御剑飞行] = ("获得一个自动刀光切水果，并且不会切炸弹", 3),
        [FruitBuffType.一刀两断] = ("连击时的伤害范围+20%", 5),
        [FruitBuffType.回光返照] = ("回弹概率+25%", 3),
        [FruitBuffType.僵尸盛宴] = ("僵尸死亡时掉落水果概率+10%", 5),
        [FruitBuffType.冰封千里] = ("允许水果中出现冰瓜", 1),
        [FruitBuffType.怒火攻心] = ("允许水果中出现火瓜", 1),
        [FruitBuffType.金瓜蛋子] = ("获得的分数+10%", 0),
        [FruitBuffType.防爆墙] = ("损失的分数-10%", 0),
        [FruitBuffType.至极手速] = ("发射水果的速度+30%，水果基础分数+1", 0),
        [FruitBuffType.来硬的] = ("允许水果中出现铁瓜", 1),
        [FruitBuffType.火神之力] = ("火瓜伤害+50%", 3),
        [FruitBuffType.火神专精] = ("将你的火瓜进化为更强大的火神瓜", 1),
        [FruitBuffType.冰神之力] = ("冰瓜的冻结时长+2秒，对免疫减速的僵尸造成的伤害+100%", 3),
        [FruitBuffType.三尺之寒] = ("僵尸解除冻结时受到30%当前生命值的伤害，对免疫减速的僵尸额外造成10%当前生命值的伤害", 1),
        [FruitBuffType.当头一棒] = ("铁瓜的伤害+20%，击退+50%", 3),
        [FruitBuffType.铁头娃] = ("你的铁瓜可以击碎防具", 1),
        [FruitBuffType.催眠曲] = ("允许水果中出现魅惑瓜", 1),
        [FruitBuffType.魅惑神力] = ("魅惑西瓜生成的魅惑僵尸血量+20%、伤害+100%", 3),
        [FruitBuffType.大局逆转] = ("魅惑西瓜有概率生成幻灭爆炸", 1),
    };

    // Melons and bombs that fell off or were cut wait here to be thrown again: launches make no new objects.
    readonly Dictionary<FruitType, Stack<FruitObject>> _idleFruit = new();
    /// <summary>
    /// Scene objects can be destroyed while they wait, so whoever pops one must test Exists first.
    /// </summary>
    readonly Stack<FruitBomb> _idleBombs = new();

    bool _hinted;
    /// <summary>
    /// Scratch lists, cleared at the start of each use. SpawnObject and GetFruitType share _pool,
    /// so its contents do not outlast a call.
    /// </summary>
    readonly List<FruitStart> _sides = new(4);
    readonly List<FruitType> _pool = new(7);

    public override void Awake()
    {
        Instance = this;
        board = this.LawnBoard();
        FruitPrefabs = Lawnf.GetDict<FruitType, ObjectTemplate>(Folder);
        allFruitTypes = new List<FruitType>(FruitPrefabs.Keys);
        // Sorting by enum value makes the order of the kinds independent of how the dictionary
        // lists its keys.
        allFruitTypes.Sort();
    }

    public override void OnDestroy()
    {
        // Cleared just when it still points here, so a late destruction does not wipe out a newer
        // manager.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public override void Update()
    {
        if (!_hinted)
        {
            _hinted = true;
            board.Texts.ShowText(StartHint, 3f, false);
        }
        if (isGameOver || board == null || board.over || services.Status != GameStatus.InGame)
        {
            return;
        }
        // Opens once for each of waves 4, 8, 12 and so on. lastWave is stored before the menu
        // opens, or the same wave would offer again on the frame after the choice.
        if (rogue && board.boardWaves.theWave % 4 == 0 && board.boardWaves.theWave != lastWave)
        {
            lastWave = board.boardWaves.theWave;
            ShowBuff();
            return;
        }
        TryGetBuffCount(FruitBuffType.至极手速, out int hands);
        // Each 至极手速 adds 30% to the clock's pace: with two of them the timer runs 1.6 times as
        // fast.
        timer += Time.deltaTime + Time.deltaTime * 0.3f * hands;
        if (timer >= spawnRate)
        {
            SpawnObject();
            timer = 0;
        }
        // Progress through the waves from 0 to 1, or 0 when there is no wave count. Halfway, the
        // interval is 0.5 s in a rogue game and 0.6 s otherwise; both end at 0.2 s.
        float a = board.boardWaves.theMaxWave > 0 ? Math.Clamp((float)board.boardWaves.theWave / board.boardWaves.theMaxWave, 0f, 1f) : 0f;
        spawnRate = rogue ? 0.8f - 0.6f * a : 1.0f - 0.8f * a;
    }

    /// <summary>
    /// Returns false with a count of 0 for a buff not taken, so a caller may use the count without
    /// looking at the result.
    /// </summary>
    public bool TryGetBuffCount(FruitBuffType type, out int count)
    {
        if (buffCount.TryGetValue(type, out count) && count > 0)
        {
            return true;
        }
        count = 0;
        return false;
    }

    int Count(FruitBuffType type) => buffCount.TryGetValue(type, out int n) ? n : 0;

    /// <summary>
    /// Does not check the buff's limit or prerequisite; FruitNinjaMenu.Offer does that before a
    /// buff can be chosen. Most buffs work just by their count, and the two cases below also need
    /// an action at once.
    /// </summary>
    public void GetNewBuff(FruitBuffType type)
    {
        buffCount[type] = Count(type) + 1;
        if (type == FruitBuffType.三尺之寒)
        {
            // This buff is also handed to TravelMgr, besides being counted here.
            TravelMgr.Instance.GetUltiBuff(UltiBuff.三尺之寒, false);
        }
        if (type == FruitBuffType.御剑飞行 && Resources.Load<ObjectTemplate>(BladePath) is { } blade)
        {
            // The blade becomes a child of the manager and is marked auto before its first Update,
            // so it does not follow the pointer. Each time the buff is taken, one more blade
            // flies.
            Instantiate(blade, transform).GetComponent<FruitBlade>()!.auto = true;
        }
    }

    /// <summary>Stops the game and opens the buff choice.</summary>
    public void ShowBuff()
    {
        GameAPP.UIManager?.Push(UIType.FruitNinjaMenu, GameAPP.canvasUp, false);
        // Time scale and status must both be restored when the menu closes;
        // FruitNinjaMenu.SetOption does so. Until then Update returns early because of the status.
        Time.timeScale = 0;
        services.Status = GameStatus.Pause;
    }

    /// <summary>
    /// Flat bonuses are added first and then multiplied. A base of 5 with two 多多益善 and one 金瓜蛋子
    /// gives (5 + 2) * 1.1 = 7.7.
    /// </summary>
    public void AddScore(float points)
    {
        points += Count(FruitBuffType.东风快递) > 0 ? 1 : 0;
        points += Count(FruitBuffType.天降甘露) > 0 ? 1 : 0;
        points += Count(FruitBuffType.西夷贡品) > 0 ? 1 : 0;
        points += Count(FruitBuffType.多多益善) + Count(FruitBuffType.至极手速);
        points *= 1 + 0.1f * Count(FruitBuffType.金瓜蛋子);
        board?.boardPurse.GetPoint(points, false);
    }

    public void LoseScore(float value)
    {
        // The reduction compounds: a bomb's 50 points cost 45 with one 防爆墙 and 40.5 with two, and
        // the loss does not reach zero by stacking a few more.
        value *= MathF.Pow(0.9f, Count(FruitBuffType.防爆墙));
        if (board == null)
        {
            return;
        }
        board.boardPurse.GetPoint(-value, false);
        // Exactly zero loses too. isGameOver is set before the menu opens, so further losses do
        // not open it again and Update stops launching.
        if (board.boardPurse.thePoints <= 0 && !isGameOver)
        {
            isGameOver = true;
            UIMgr.EnterLoseMenu("");
            return;
        }
        if (board.boardPurse.thePoints <= 100)
        {
            board.Texts.ShowText(LowScoreHint, 3f, false);
        }
    }

    public void ZombieDeath(Zombie zombie)
    {
        // Three of the buff give 30 chances in 100. The melon starts just above the dead zombie
        // with a small upward impulse.
        if (TryGetBuffCount(FruitBuffType.僵尸盛宴, out int n) && Random.Range(0, 100) < 10 * n)
        {
            var p = zombie.transform.position;
            SpawnFruit(GetFruitType(), p.X, p.Y + 0.5f, 0, Random.Range(3f, 5f));
        }
    }

    public void SpawnObject()
    {
        // One launch in ten is a bomb. The sideways impulse is thrown away because SpawnBomb
        // pushes along the vertical alone.
        if (Random.Range(0f, 1f) < 0.1f)
        {
            var (bx, by, _, biy) = GetSpawnData();
            SpawnBomb(bx, by, biy);
            return;
        }
        if (rogue)
        {
            // The kind is drawn once, so a volley is all of one kind, while each melon gets its
            // own start and impulse.
            var kind = GetFruitType();
            int count = 1 + Count(FruitBuffType.多多益善);
            for (int i = 0; i < count; i++)
            {
                var (x, y, ix, iy) = GetSpawnData();
                SpawnFruit(kind, x, y, ix, iy);
            }
            return;
        }
        var (px, py, pix, piy) = GetSpawnData();
        _pool.Clear();
        foreach (var kind in allFruitTypes)
        {
            // The plain game draws evenly from the loaded kinds except this one, which the rogue
            // pool lets in through a buff.
            if (kind != FruitType.UltimateFireMelon)
            {
                _pool.Add(kind);
            }
        }
        // With no templates loaded there is nothing to draw, and indexing the empty pool would
        // throw.
        if (_pool.Count > 0)
        {
            SpawnFruit(_pool[Random.Range(0, _pool.Count)], px, py, pix, piy);
        }
    }

    /// <summary>The rogue pool: plain and butter melons, and the kinds the buffs let in.</summary>
    public FruitType GetFruitType()
    {
        // Melon and ButterMelon are not removed again, so the pool has at least two kinds and the
        // draw at the end cannot fail.
        _pool.Clear();
        _pool.Add(FruitType.Melon);
        _pool.Add(FruitType.ButterMelon);
        if (Count(FruitBuffType.怒火攻心) > 0)
        {
            _pool.Add(FruitType.FireMelon);
        }
        if (Count(FruitBuffType.冰封千里) > 0)
        {
            _pool.Add(FruitType.WinterMelon);
        }
        if (Count(FruitBuffType.来硬的) > 0)
        {
            _pool.Add(FruitType.IronMelon);
        }
        if (Count(FruitBuffType.催眠曲) > 0)
        {
            _pool.Add(FruitType.HypnoMelon);
        }
        if (Count(FruitBuffType.火神专精) > 0)
        {
            _pool.Add(FruitType.UltimateFireMelon);
            // The stronger kind takes the place of FireMelon, so this has to come after FireMelon
            // was added.
            _pool.Remove(FruitType.FireMelon);
        }
        return _pool[Random.Range(0, _pool.Count)];
    }

    /// <summary>
    /// Picks a side, a start point and an impulse; the board must be set. The bottom is open from
    /// the start and each of the three other sides needs its buff.
    /// </summary>
    public (float x, float y, float ix, float iy) GetSpawnData()
    {
        var b = board!;
        _sides.Clear();
        _sides.Add(FruitStart.下方);
        if (Count(FruitBuffType.东风快递) > 0)
        {
            _sides.Add(FruitStart.右边);
        }
        if (Count(FruitBuffType.天降甘露) > 0)
        {
            _sides.Add(FruitStart.上方);
        }
        if (Count(FruitBuffType.西夷贡品) > 0)
        {
            _sides.Add(FruitStart.左边);
        }
        float x = Mouse.GetBoxXFromColumn(Random.Range(0, 10));
        Zombie? target = null;
        // About half the launches aim at the leftmost zombie, starting up to 0.5 to its left. The
        // left and right sides are then taken out because they ignore this x; the bottom stays, so
        // the list is not empty.
        if (Random.Range(0, 2) == 0 && TryGetLeftZombieX(out var zombie))
        {
            target = zombie;
            x = zombie.transform.position.X - Random.Range(0f, 0.5f);
            _sides.Remove(FruitStart.左边);
            _sides.Remove(FruitStart.右边);
        }
        int bottom = b.rowNum - 1;
        switch (_sides[Random.Range(0, _sides.Count)])
        {
            case FruitStart.右边:
                {
                    // Starts beyond the right edge in one of the top three rows and flies left.
                    // SpawnFruit may still pull the x back to its own limit.
                    float sx = Mouse.GetBoxXFromColumn(b.columnNum) + 2;
                    return (sx, Mouse.GetLandY(sx, Random.Range(0, 3)), -Random.Range(5f, 10f), 0);
                }
            case FruitStart.左边:
                {
                    float sx = Mouse.GetBoxXFromColumn(0) - 3;
                    return (sx, Mouse.GetLandY(sx, Random.Range(0, 3)), Random.Range(6f, 11f), 0);
                }
            case FruitStart.上方:
                // No impulse: the melon starts 4 above the top row and gravity does the rest.
                return (x, Mouse.GetLandY(x, 0) + 4, 0, 0);
            default:
                {
                    float y = Mouse.GetLandY(x, bottom) - 1;
                    if (target != null)
                    {
                        // The height from the start to 1 above the zombie. The floor of 0 keeps
                        // the square root below from a negative number when the zombie stands
                        // lower than the start.
                        float rise = MathF.Max(0f, target.transform.position.Y + 1 - y);
                        // The launch speed that just reaches a height h is sqrt(2gh), and it
                        // equals the impulse for a body of mass 1 under normal gravity. With g =
                        // 9.81 and a rise of 4 this is about 8.86, raised by up to 5%.
                        return (x, y, 0, Random.Range(1f, 1.05f) * MathF.Sqrt(2 * MathF.Abs(Physics2D.gravity.Y) * rise));
                    }
                    return (x, y, 0, Random.Range(minSpawnForce, maxSpawnForce));
                }
        }
    }

    /// <summary>
    /// Returns null when the kind has no template or there is no board. A waiting melon of the same
    /// kind is used first, and a new one is made when none is left.
    /// </summary>
    public FruitObject? SpawnFruit(FruitType kind, float x, float y, float ix, float iy)
    {
        if (!FruitPrefabs.TryGetValue(kind, out var template) || board == null)
        {
            return null;
        }
        var at = new Vector3(MathF.Min(x, board.plantMaxVisionX - 1), y, 0);
        FruitObject? fruit = null;
        if (_idleFruit.TryGetValue(kind, out var idle))
        {
            // Destroyed entries are dropped on the way until a living one turns up or the stack is
            // empty.
            while (fruit == null && idle.Count > 0)
            {
                var candidate = idle.Pop();
                fruit = candidate.Exists() ? candidate : null;
            }
        }
        if (fruit != null)
        {
            fruit.Rearm(at);
        }
        else
        {
            var go = Instantiate(template, board.transform);
            go.transform.position = at;
            InFlyingLayer(go);
            fruit = go.GetComponent<FruitObject>()!;
        }
        Launch(fruit.gameObject, new Vector2(ix, iy));
        fruit.manager = this;
        return fruit;
    }

    /// <summary>A melon that was cut or fell off waits to be thrown again.</summary>
    public void Recycle(FruitObject fruit)
    {
        fruit.gameObject.SetActive(false);
        // Stacked by the melon's own kind, because SpawnFruit looks for a spare under the kind it
        // wants.
        if (!_idleFruit.TryGetValue(fruit.fruitType, out var idle))
        {
            _idleFruit[fruit.fruitType] = idle = new Stack<FruitObject>();
        }
        idle.Push(fruit);
    }

    /// <summary>A bomb that went off or left the view waits to be thrown again.</summary>
    public void Recycle(FruitBomb bomb)
    {
        bomb.gameObject.SetActive(false);
        // A bomb must be pushed once for each throw, or one object could be handed out twice.
        // FruitBomb keeps to this with its _exploded mark, which Rearm clears.
        _idleBombs.Push(bomb);
    }

    public FruitBomb? SpawnBomb(float x, float y, float impulse)
    {
        // Without a bomb template the launch is simply skipped, and the timer starts again as
        // usual.
        if (bombPrefab == null || board == null)
        {
            return null;
        }
        FruitBomb? bomb = null;
        while (bomb == null && _idleBombs.Count > 0)
        {
            var candidate = _idleBombs.Pop();
            bomb = candidate.Exists() ? candidate : null;
        }
        if (bomb != null)
        {
            // Rearm comes before Launch: it sets the velocity and spin to zero and would wipe out
            // the new impulse.
            bomb.Rearm(new Vector3(x, y, 0));
        }
        else
        {
            var go = Instantiate(bombPrefab, board.transform);
            go.transform.position = new Vector3(x, y, 0);
            InFlyingLayer(go);
            bomb = go.GetComponent<FruitBomb>()!;
        }
        Launch(bomb.gameObject, new Vector2(0, impulse));
        return bomb;
    }

    // The launch impulse and a spin.
    static void Launch(GameObject go, Vector2 impulse)
    {
        if (go.GetComponent<Rigidbody2D>() is { } rb)
        {
            // The spin is added to the current one, up to 5 * SpinDegrees either way. An object
            // without a rigid body stays where it was put.
            rb.AddForce(impulse, ForceMode2D.Impulse);
            rb.angularVelocity += Random.Range(-5f, 5f) * FruitObject.SpinDegrees;
        }
    }

    // A new melon or bomb is drawn in the flying things' layer; a reused one is there already.
    static void InFlyingLayer(GameObject go)
    {
        foreach (var r in go.GetComponentsInChildren<SpriteRenderer>(true))
        {
            r.sortingLayerName = "bullet11";
        }
    }

    /// <summary>
    /// Scans for the smallest x among living zombies that are neither dying nor mind-controlled. On
    /// false the out value is null despite its type, so test the result first.
    /// </summary>
    public bool TryGetLeftZombieX(out Zombie zombie)
    {
        zombie = null!;
        if (board == null)
        {
            return false;
        }
        float best = float.PositiveInfinity;
        foreach (var z in board.zombieArray)
        {
            if (z == null || !z.Exists() || z.isMindControlled || z.theStatus == ZombieStatus.Dying || z.beforeDying)
            {
                continue;
            }
            float x = z.transform.position.X;
            // The same limit SpawnFruit clamps to, so a melon aimed at this zombie keeps its x.
            if (x < board.plantMaxVisionX - 1 && x < best)
            {
                best = x;
                zombie = z;
            }
        }
        return zombie != null;
    }
}
