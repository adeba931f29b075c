using System.Collections;
using System.Globalization;

namespace Lawnguard;

using Z = ZombieType;

/// <summary>
/// Challenge 186, the zombie-sorting puzzle on the 8 × 17 lawn: six cells are recycling bins, each for one zombie
/// kind; the player aims fourteen arrows to walk each zombie into its own bin. A zombie in its own bin vanishes
/// with a prize splash; one in another bin costs 1 sun, the player's health: 3 to start, and a wrong bin at 0
/// loses the level. A zombie pushed off the right edge comes back at the spawn edge.
/// </summary>
public sealed class VectorVsZombie : GameLevel.ChallengeLevelData
{
    public const string LoseText = "回收错误太多，回收站已关闭\n打不过试试调低难度，减少僵尸数量";

    public const int StartSun = 3;

    /// <summary>The seconds from the banner to the first wave.</summary>
    public const float FirstWave = 30f;

    /// <summary>The x that stands for the spawn edge right of the lawn.</summary>
    public const float SpawnEdge = 9.9f;

    /// <summary>The tutorial lines: text, seconds shown, seconds waited after.</summary>
    public static readonly (string text, float shown, float wait)[] Tutorial =
    {
        ("僵尸资源回收站开张啦！\n不同类型的僵尸对应不同回收口", 4f, 4f),
        ("你可以用箭头引导僵尸走对路线", 5f, 5f),
        ("点击箭头让它指向其他箭头，僵尸将按这个方向移动\n<color=red>僵尸遇到没有设置目标的箭头时不会按照其方向移动</color>", 10f, 10f),
        ("每当僵尸走进错误的回收站则会扣一滴血（阳光数）", 5f, 5f),
        ("你只有3次错误的机会", 3f, 0f),
    };

    /// <summary>The bins: a lawn cell (column, row) and the zombie kind it takes.</summary>
    public readonly Dictionary<(int column, int row), ZombieType> recyclc = new()
    {
        [(0, 1)] = Z.FlagZombie,
        [(1, 2)] = Z.NormalZombie,
        [(13, 2)] = Z.PolevaulterZombie,
        [(8, 1)] = Z.FootballZombie,
        [(8, 5)] = Z.SuperMachineNutZombie,
        [(4, 7)] = Z.SuperJackboxZombie,
    };

    public override int Level => (int)ChallengeLevel.VectorVsZombie;

    public VectorVsZombie()
    {
        Name = "僵尸分拣大挑战";
        SceneType = SceneType.MidMap;
        MaxWave = 10;
    }

    public override List<PlantType> PreselectCards
    {
        get
        {
            var list = new List<PlantType>(14);
            for (int i = 0; i < 14; i++)
            {
                list.Add(PlantType.VectorPlant);
            }
            return list;
        }
    }

    public override List<ZombieType> SpawnZombies => new()
    {
        Z.NormalZombie, Z.PolevaulterZombie, Z.FootballZombie, Z.SuperMachineNutZombie, Z.SuperJackboxZombie,
    };

    public override void OnBoardAwake(Board board)
    {
        base.OnBoardAwake(board);
        board.boardTag.disableSelectCard = true;
        board.boardPurse.fallSun = false;
    }

    public override void OnBoardStart(Board board)
    {
        GameLogic(board);
        board.boardPurse.theSun = StartSun;
        EventManager.AddListener(GameEvent.ZombieDeath, (object z) => FixZombieBack(z as Zombie));
    }

    /// <summary>Arrows from the bank can be aimed at once.</summary>
    public override void ReinforcePlant(Plant plant)
    {
        base.ReinforcePlant(plant);
        if (plant.thePlantType == PlantType.VectorPlant)
        {
            plant.theStatus = PlantStatus.Raised;
        }
    }

    /// <summary>A zombie that dies at or past the last column comes back at the spawn edge of its row.</summary>
    public void FixZombieBack(Zombie? zombie)
    {
        if (zombie == null || zombie.board is not { } board || zombie.Column < board.columnNum - 1)
        {
            return;
        }
        board.ZombieFactory?.SetZombie(zombie.theZombieRow, zombie.theZombieType, SpawnEdge);
    }

    /// <summary>Puts up the bins' pictures and sorts every zombie standing on a bin, every frame, for as long as the board lives.</summary>
    public void GameLogic(Board board) => board.StartCoroutine(Sorting(board));

    IEnumerator Sorting(Board board)
    {
        foreach (var ((column, row), kind) in recyclc)
        {
            float x = Mouse.GetBoxXFromColumn(column);
            var picture = board.ZombieFactory?.CreateZombiePreview(kind, new Color(1f, 1f, 1f, 0.5f), board.transform,
                new Vector2(x, Mouse.GetLandY(x, row)));
            if (picture != null)
            {
                var group = picture.GetComponent<SortingGroup>() ?? picture.AddComponent<SortingGroup>();
                group.sortingLayerName = "zombie" + row.ToString(CultureInfo.InvariantCulture);
            }
        }
        while (board.Exists())
        {
            Sort(board);
            yield return null;
        }
    }

    /// <summary>One frame of sorting: each zombie on a bin cell is taken; a wrong bin costs 1 sun, or the level at 0.</summary>
    public void Sort(Board board)
    {
        foreach (var zombie in Lawnf.GetAllZombies(false))
        {
            if (!zombie.Exists() || !recyclc.TryGetValue((zombie.Column, zombie.theZombieRow), out var bin))
            {
                continue;
            }
            var at = zombie.transform.position;
            var splash = new Vector2(at.X, at.Y + 0.7f);
            bool right = zombie.theZombieType == bin;
            zombie.Die(2);
            if (right)
            {
                board.Particles?.SetParticle(ParticleType.PrizeSplat, splash, zombie.theZombieRow);
                board.Services.PlaySound(SoundType.Diamond, 0.5f);
                continue;
            }
            board.Particles?.SetParticle(ParticleType.RandomCloud, splash, zombie.theZombieRow);
            board.Services.PlaySound(SoundType.Buzzer, 0.5f);
            if (board.boardPurse.theSun < 1)
            {
                UIMgr.EnterLoseMenu(LoseText);
                return;
            }
            board.boardPurse.UseSun(1);
        }
    }

    public override void OnAnimUIOver(Board board)
    {
        base.OnAnimUIOver(board);
        GameAPP.PlayMusic(MusicType.Loon);
        if (board.Hud.Exists())
        {
            board.Hud!.GloveBank?.SetActive(false);
            board.Hud!.HammerBank?.SetActive(false);
        }
        board.boardWaves.timeUntilNextWave = FirstWave;
        board.StartCoroutine(Teach(board));
    }

    static IEnumerator Teach(Board board)
    {
        foreach (var (text, shown, wait) in Tutorial)
        {
            if (!board.Exists())
            {
                yield break;
            }
            board.Texts.ShowText(text, shown, false);
            if (wait > 0)
            {
                yield return new WaitForSeconds(wait);
            }
        }
    }
}
