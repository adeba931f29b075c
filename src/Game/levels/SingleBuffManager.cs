namespace Lawnguard;

/// <summary>
/// The timed buffs of the single-plant level, in which the player steers one plant and picks up presents. Each
/// present's buff is applied here; the two timed ones are kept as entries that run out after 15 s of game time,
/// and zombie damage asks <see cref="CheckBuff"/> whether one is active.
/// </summary>
public partial class SingleBuffManager : Behaviour
{
    /// <summary>Seconds a timed buff lasts.</summary>
    public const float BuffSeconds = 15f;

    /// <summary>Seconds a buff's message stays on screen.</summary>
    public const float MessageSeconds = 5f;

    public const string BigStarPath = BigStar.TemplatePath;

    public enum BuffType
    {
        Damage = 0,
        IceShroom = 1,
        Jalapeno = 2,
        StealHealth = 3,
        ZombieSupport = 4,
        SunSupport = 5,
        WallNut = 6,
        BigStar = 7,
    }

    /// <summary>One picked-up timed buff and the seconds it has left.</summary>
    public class SingleBuff
    {
        public BuffType buffType;
        public float timer;

        public SingleBuff()
        {
        }

        public SingleBuff(BuffType buffType, float timer)
        {
            this.buffType = buffType;
            this.timer = timer;
        }
    }

    /// <summary>The manager of the running board; none off the single-plant level.</summary>
    public static SingleBuffManager? Instance;

    public List<SingleBuff> singleBuffs = new();

    /// <summary>The message each buff shows when it is picked up.</summary>
    public static string Message(BuffType type) => type switch
    {
        BuffType.Damage => "僵尸受到伤害x2，持续15秒！",
        BuffType.IceShroom => "寒冰菇支援！",
        BuffType.Jalapeno => "火爆辣椒支援！",
        BuffType.StealHealth => "获得10%生命偷取，持续15秒！",
        BuffType.ZombieSupport => "僵尸军团前来助阵！",
        BuffType.SunSupport => "意外之喜！",
        BuffType.WallNut => "坚果保龄球！",
        BuffType.BigStar => "大荒星陨！",
        _ => "",
    };

    /// <summary>Whether a buff of <paramref name="type"/> runs for a time rather than acting once.</summary>
    public static bool IsTimed(BuffType type) => type is BuffType.Damage or BuffType.StealHealth;

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    /// <summary>
    /// Applies the buff of a picked-up present standing at (<paramref name="x"/>, <paramref name="y"/>) (its ground
    /// point raised by half a unit) in <paramref name="row"/>. A timed buff picked up again adds a second entry, so
    /// it lasts until 15 s after the last pick-up.
    /// </summary>
    public void AddNewBuff(BuffType type, Board board, float x, float y, int row) =>
        AddNewBuff(type, board, new Vector2(x, y), row);

    /// <summary>The same with the present's point <paramref name="postion"/>.</summary>
    public void AddNewBuff(BuffType type, Board board, Vector2 postion, int row)
    {
        switch (type)
        {
            case BuffType.IceShroom:
                board.PlantFactory?.SetPlant(0, 0, PlantType.IceShroom, isFreeSet: true);
                break;
            case BuffType.Jalapeno:
                for (int r = 0; r < board.rowNum; r++)
                {
                    board.PlantFactory?.SetPlant(0, r, PlantType.Jalapeno, isFreeSet: true);
                }
                break;
            case BuffType.ZombieSupport:
                for (int r = 0; r < board.rowNum; r++)
                {
                    board.ZombieFactory?.SetZombieWithMindControl(r, ZombieType.IronPeaDoorZombie, -6f);
                }
                break;
            case BuffType.SunSupport:
                for (int i = 0; i < 4; i++)
                {
                    var sun = board.ItemFactory?.SetCoin(0, 0, (int)ItemType.NormalSun, 0);
                    if (sun != null)
                    {
                        sun.transform.position = new Vector3(postion.X, postion.Y, sun.transform.position.Z);
                    }
                }
                break;
            case BuffType.WallNut:
                board.PlantFactory?.SetPlant(0, row, PlantType.BigWallNut, isFreeSet: true);
                break;
            case BuffType.BigStar:
                BigStar.Drop(board, false);
                break;
        }
        board.Texts.ShowText(Message(type), MessageSeconds, false);
        if (IsTimed(type))
        {
            singleBuffs.Add(new SingleBuff(type, BuffSeconds));
        }
    }

    /// <summary>Whether a timed buff of <paramref name="type"/> is active; false off the single-plant level.</summary>
    public static bool CheckBuff(BuffType type)
    {
        var manager = Instance;
        if (!manager.Exists())
        {
            return false;
        }
        foreach (var buff in manager!.singleBuffs)
        {
            if (buff.buffType == type)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// While life steal runs, the steered plant recovers a tenth of each hit on a zombie, in whole points: a hit of
    /// 9 heals nothing, one of 25 heals 2.
    /// </summary>
    public static void StealHealth(Board? board, float damage)
    {
        if (board == null || !board.boardExtras.controledPlant.Exists() || !CheckBuff(BuffType.StealHealth))
        {
            return;
        }
        int heal = (int)(MathF.Max(damage, 1f) / 10f);
        if (heal > 0)
        {
            board.boardExtras.controledPlant!.Recover(heal, Plant.DamageType.Default, true);
        }
    }

    // Game time: a paused game stops the timers.
    public override void Update()
    {
        for (int i = singleBuffs.Count - 1; i >= 0; i--)
        {
            singleBuffs[i].timer -= Time.deltaTime;
            if (singleBuffs[i].timer < 0)
            {
                singleBuffs.RemoveAt(i);
            }
        }
    }
}
