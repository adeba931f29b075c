using System.Collections;
using System.Globalization;

namespace Lawnguard;

/// <summary>
/// One row's brain on a zombie-placing board. Zombies of its row eat it; below 1 health it goes. In a row-team
/// contest its fall scores and clears its row, and the fall of the last-but-one decides the winning row.
/// </summary>
public class Brain : Behaviour
{
    public const int FullHealth = 300;

    public int theRow;
    public int theHealth = FullHealth;
    public Board? board;
    public BrainManager? brainManager;

    /// <summary>The row's points in the five-round game; part of the template.</summary>
    public TextRenderer? points;

    /// <summary>Set once the brain has been removed, so a second removal in the same frame does nothing.</summary>
    internal bool gone;

    // The brain's look, which flashes when bitten.
    SpriteRenderer? _sprite;

    /// <summary>The row-team manager of this brain's board; none on boards without that mode.</summary>
    public EveManager? eveManager => EveManager.Instance is { } eve && ReferenceEquals(eve.board, board) ? eve : null;

    public override void Awake()
    {
        _sprite = transform.Find("Sprite")?.GetComponent<SpriteRenderer>();
        points ??= transform.Find("Points")?.GetComponent<TextRenderer>();
    }

    public override void Update()
    {
        if (theHealth < 1)
        {
            Die();
            return;
        }
        if (eveManager is { newEve: true } eve)
        {
            if (transform.childCount > 0)
            {
                var marker = transform.GetChild(0).gameObject;
                bool bet = theRow == eve.newEveData.selectedRow;
                if (marker.activeSelf != bet)
                {
                    marker.SetActive(bet);
                }
            }
            if (points != null && theRow >= 0 && theRow < eve.newEveData.points.Count)
            {
                points.enabled = true;
                int value = eve.newEveData.points[theRow];
                if (_shownPoints != value)
                {
                    _shownPoints = value;
                    points.text = value.ToString(CultureInfo.InvariantCulture);
                }
            }
        }
    }

    int _shownPoints = int.MinValue;

    /// <summary>A bite of a zombie that is not charmed.</summary>
    public void TakeBite(int damage)
    {
        theHealth -= damage;
        FlashOnce();
    }

    /// <summary>One flash of brightness.</summary>
    public void FlashOnce()
    {
        if (_sprite != null && isActiveAndEnabled)
        {
            StartCoroutine(FlashObject(_sprite));
        }
    }

    /// <summary>Up to full brightness over three physics steps, then down by a quarter a step back to plain.</summary>
    IEnumerator FlashObject(SpriteRenderer renderer)
    {
        for (float light = 1f; light <= 4f; light += 1f)
        {
            GameMaterial.SetBrightness(renderer, light);
            yield return WaitForFixedUpdate.Step;
        }
        for (float light = 3.75f; light > 0.75f; light -= 0.25f)
        {
            GameMaterial.SetBrightness(renderer, light);
            yield return WaitForFixedUpdate.Step;
        }
    }

    /// <summary>The brain leaves its manager's list, its fall takes effect, and its object goes.</summary>
    public void Die()
    {
        if (gone)
        {
            return;
        }
        gone = true;
        brainManager?.brains.Remove(this);
        DieEvent();
        Destroy(gameObject);
    }

    /// <summary>
    /// In a row-team contest: the row scores by the order of its fall and is cleared; at the last-but-one fall the
    /// last row wins, every zombie goes and the round (or the next contest of a board that plays itself) follows.
    /// Plain zombie-placing levels only count the brains.
    /// </summary>
    public void DieEvent()
    {
        if (board == null || !board.rules.RowTeam.Started || brainManager == null)
        {
            return;
        }
        int left = brainManager.brains.Count;
        var eve = eveManager;
        if (eve is { newEve: true })
        {
            eve.newEveData.GetPoint(board, theRow, 5 - left);
        }
        if (left > 1)
        {
            ClearRow(theRow);
            return;
        }
        if (left != 1)
        {
            return;
        }
        brainManager.winRoad = brainManager.brains[0].theRow;
        ClearAll();
        if (board.rules.RowTeam.PlaysItself)
        {
            var manager = brainManager;
            var lawn = board;
            GameAPP.delayAction?.SetAction(() => WinAction(lawn, manager), 3f);
        }
        if (eve is { newEve: true })
        {
            eve.newEveData.GetPoint(board, brainManager.winRoad, 5);
            eve.RoundOver();
        }
    }

    /// <summary>Every zombie of the row goes at once; every plant of the row dies in a puff of cloud.</summary>
    public void ClearRow(int row)
    {
        if (board == null)
        {
            return;
        }
        var zombies = board.zombieArray;
        for (int i = zombies.Count - 1; i >= 0; i--)
        {
            if (i < zombies.Count && zombies[i] is { } zombie && zombie.Exists() && zombie.theZombieRow == row)
            {
                zombie.Die(1);
            }
        }
        var plants = board.boardEntity.plantArray;
        for (int i = plants.Count - 1; i >= 0; i--)
        {
            if (i < plants.Count && plants[i] is { } plant && plant.Exists() && plant.thePlantRow == row)
            {
                var at = plant.transform.position;
                board.Particles?.SetParticle(ParticleType.RandomCloud, new Vector2(at.X, at.Y + 0.5f), row);
                plant.Die(Plant.DieReason.Default);
            }
        }
    }

    /// <summary>Every zombie of the board goes in a puff of cloud.</summary>
    public void ClearAll()
    {
        if (board == null)
        {
            return;
        }
        var zombies = board.zombieArray;
        for (int i = zombies.Count - 1; i >= 0; i--)
        {
            if (i < zombies.Count && zombies[i] is { } zombie && zombie.Exists())
            {
                var at = zombie.transform.position;
                board.Particles?.SetParticle(ParticleType.RandomCloud, new Vector2(at.X, at.Y + 1f), zombie.theZombieRow);
                zombie.Die(2);
            }
        }
    }

    /// <summary>The delayed start of the next contest; nothing once the board has gone.</summary>
    static void WinAction(Board lawn, BrainManager manager)
    {
        if (lawn.Exists() && ReferenceEquals(Board.Instance, lawn))
        {
            manager.Win();
        }
    }
}
