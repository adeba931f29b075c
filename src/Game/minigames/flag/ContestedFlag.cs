/*
 * Holds one row's flag and decides its owner by counting the zombies inside its trigger. The
 * trigger callbacks fill two lists, one for each team, and FixedUpdate cleans both before it
 * compares their lengths. OnUpdate is not an engine callback: FlagGameManager calls it each frame
 * while the game runs, and it changes zombie speeds, summons and raises the level. ChangeTeam is
 * the single place where a capture resets the level, so a newly taken flag starts weak again.
 */
using System.Globalization;

namespace Lawnguard;

/// <summary>
/// One contested flag in the middle of a row: it belongs to the side with more zombies at it, summons a zombie for
/// its owner every 30 s (stronger the longer it is held) and slows or hurries the other side's zombies in its row.
/// </summary>
public class ContestedFlag : Behaviour
{
    public const string TemplatePath = "Items/ContestedFlag";
    public const string PlantFlagName = "PlantFlag", ZombieFlagName = "ZombieFlag";
    public const float FirstSummon = 60f, SummonInterval = 30f, LevelUpSeconds = 60f;

    public Board? board;
    public int theColumn, theRow;
    public Team team = Team.AI;
    public GameObject? plantFlag, zombieFlag;
    public readonly List<Zombie> zombies = new();
    public readonly List<Zombie> hypnoZombies = new();
    /// <summary>
    /// Counts down to the next summon. It starts at 60 s and is set to 30 s after each summon; a
    /// change of owner leaves it running, so the new owner inherits the time that is left.
    /// </summary>
    public float summonTimer = FirstSummon;
    public int level;
    public float levelUpTimer;

    /// <summary>A new flag of the zombies at the cell's standing point, under the board, drawn in the row's plant layer.</summary>
    public static ContestedFlag? SetFlag(Board board, int column, int row)
    {
        // The x comes first because the height of the ground is asked for at that x in the row.
        float x = Mouse.GetBoxXFromColumn(column);
        float y = Mouse.GetLandY(x, row);
        var template = Resources.Load<ObjectTemplate>(TemplatePath);
        var go = template != null
            ? Instantiate(template, new Vector3(x, y, 0), Quaternion.Identity, board.transform)
            : new GameObject("ContestedFlag");
        // Without a template the bare object was made with no parent or place, so both are given
        // here; the Instantiate overload above has already done this for a templated one.
        if (template == null)
        {
            go.transform.SetParent(board.transform, false);
            go.transform.position = new Vector3(x, y, 0);
        }
        var flag = go.GetComponent<ContestedFlag>() ?? go.AddComponent<ContestedFlag>();
        flag.theColumn = column;
        flag.theRow = row;
        flag.board = board;
        flag.team = Team.AI;
        // A bare object has no such children, so both stay null and ChangeTeam skips them.
        // ChangeTeam is not called here, so which of the two is visible at first is up to the
        // template.
        flag.plantFlag = go.transform.Find(PlantFlagName)?.gameObject;
        flag.zombieFlag = go.transform.Find(ZombieFlagName)?.gameObject;
        var group = go.GetComponent<SortingGroup>() ?? go.AddComponent<SortingGroup>();
        // The layer name is built from the row, so row 2 gives "plant2" whatever the culture.
        group.sortingLayerName = "plant" + row.ToString(CultureInfo.InvariantCulture);
        return flag;
    }

    /// <summary>
    /// Maps levels 1 to 6 to their own kinds; level 0 and levels from 7 on fall to the default,
    /// NormalZombie.
    /// </summary>
    public static ZombieType GetZombieType(int level) => level switch
    {
        1 => ZombieType.ConeZombie,
        2 => ZombieType.BucketZombie,
        3 => ZombieType.FootballZombie,
        4 => ZombieType.TallNutFootballZombie,
        5 => ZombieType.ElitePaperZombie,
        6 => ZombieType.Gargantuar,
        _ => ZombieType.NormalZombie,
    };

    public ZombieType GetZombieType() => GetZombieType(level);

    public void OnUpdate()
    {
        // SetFlag sets the board, so a flag made in another way does nothing until it has one.
        if (board == null)
        {
            return;
        }
        foreach (var zombie in board.zombieArray)
        {
            // Works on the whole row, not just the zombies at the flag, and leaves the owner's own
            // zombies alone.
            if (!zombie.Exists() || zombie!.theZombieRow != theRow || zombie.team == team)
            {
                continue;
            }
            // The test on 2 stops the change from repeating each frame: a speed of 1 becomes 2 and
            // then no longer passes, and 0.5 takes two frames to get there.
            if (team == Team.Player && zombie.theOriginSpeed < 2f)
            {
                zombie.theOriginSpeed *= 2f;
            }
            else if (team == Team.AI && zombie.theOriginSpeed > 2f)
            {
                // The mirror case for a flag held by the zombies: an opposing zombie at 3 drops to
                // 1.5 and is then left alone, while one at 2 or less is not touched.
                zombie.theOriginSpeed /= 2f;
            }
        }
        summonTimer -= Time.deltaTime;
        if (summonTimer < 0f)
        {
            // The summon is handled before the level rises, so when both fall due in one frame the
            // zombie still has the kind of the old level.
            summonTimer = SummonInterval;
            var kind = GetZombieType();
            var at = transform.position;
            if (team == Team.AI)
            {
                board.ZombieFactory?.SetZombie(theRow, kind, at.X);
            }
            else
            {
                // The player's flag summons through the mind-control call, so the new zombie
                // fights for the player.
                board.ZombieFactory?.SetZombieWithMindControl(theRow, kind, at.X);
            }
            CreateParticle.SetParticle(ParticleType.RandomCloud, new Vector3(at.X, at.Y + 0.5f, 0), theRow);
        }
        levelUpTimer += Time.deltaTime;
        // One level for each 60 s of holding without a change of owner, since ChangeTeam sets this
        // timer back to zero.
        if (levelUpTimer > LevelUpSeconds)
        {
            level++;
            levelUpTimer = 0f;
        }
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        // The trigger may reach into neighbouring rows, so the row is checked as well as the
        // component.
        if (other.GetComponent<Zombie>() is not { } zombie || zombie.theZombieRow != theRow)
        {
            return;
        }
        var list = zombie.team == Team.AI ? zombies : hypnoZombies;
        // A zombie may be listed already, for example when it has more than one collider; counting
        // it twice would distort the comparison in FixedUpdate.
        if (!list.Contains(zombie))
        {
            list.Add(zombie);
        }
    }

    public override void OnTriggerExit2D(Collider2D other)
    {
        if (other.GetComponent<Zombie>() is not { } zombie || zombie.theZombieRow != theRow)
        {
            return;
        }
        (zombie.team == Team.AI ? zombies : hypnoZombies).Remove(zombie);
    }

    /// <summary>
    /// Scratch list for Sort, kept as a field so that a physics step needs no new list.
    /// </summary>
    readonly List<Zombie> _copy = new();

    /// <summary>The ownership rule: zombies gone, moved away or turned are sorted out, then the larger side takes the flag.</summary>
    public override void FixedUpdate()
    {
        // Destroyed zombies go first, because Sort reads the row and team of each entry that is
        // left.
        zombies.RemoveAll(static z => !z.Exists());
        hypnoZombies.RemoveAll(static z => !z.Exists());
        Sort(zombies, hypnoZombies, Team.Player);
        Sort(hypnoZombies, zombies, Team.AI);
        // Taking the flag needs a strict majority: 2 against 2, or an empty flag, leaves it with
        // its present owner.
        if (team == Team.AI && hypnoZombies.Count > zombies.Count)
        {
            ChangeTeam(Team.Player);
        }
        else if (team == Team.Player && zombies.Count > hypnoZombies.Count)
        {
            ChangeTeam(Team.AI);
        }
    }

    /// <summary>
    /// Drops the zombies that left the row and moves those now on the turned side to the other
    /// list. It walks a copy because removing from a list during its own foreach would throw.
    /// </summary>
    void Sort(List<Zombie> list, List<Zombie> other, Team turned)
    {
        _copy.Clear();
        _copy.AddRange(list);
        foreach (var zombie in _copy)
        {
            if (zombie.theZombieRow != theRow)
            {
                list.Remove(zombie);
            }
            else if (zombie.team == turned)
            {
                list.Remove(zombie);
                other.Add(zombie);
            }
        }
    }

    /// <summary>
    /// Switches the owner and shows the matching flag child. Level and level timer start again from
    /// zero, so the next summon is a NormalZombie unless 60 s pass first.
    /// </summary>
    public void ChangeTeam(Team newTeam)
    {
        team = newTeam;
        plantFlag?.SetActive(newTeam == Team.Player);
        zombieFlag?.SetActive(newTeam == Team.AI);
        level = 0;
        levelUpTimer = 0f;
    }
}
