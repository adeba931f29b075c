using System.Collections;

namespace Lawnguard;

/// <summary>
/// The grave buster sinks into the grave on its cell for 4.5 s, then eats it and is gone. Where zombies come out of
/// graves it leaves the last grave standing, gives its card back and, on the last wave, sends one ordinary zombie so
/// the level can still end. Without a grave it gives its card back too.
/// </summary>
[PlantKind(PlantType.Gravebuster, PlantType.Tower_gravebuster)]
[PlantFacts(PlantType.Tower_gravebuster, GraveBuster = true)]
[PlantFacts(PlantType.Gravebuster, GraveBuster = true)]
public partial class Gravebuster : Plant
{
    /// <summary>Seconds it sinks before it eats the grave.</summary>
    public const float BustSeconds = 4.5f;

    /// <summary>Units it sinks per second.</summary>
    public const float SinkRate = 0.15f;

    /// <summary>The message of a refused last grave.</summary>
    public const string LastGraveText = "吞噬场上最后一个墓碑有概率导致无法通关";

    static readonly int BustHash = Animator.StringToHash("bust");

    /// <summary>Where the grave's mask rests when no buster sinks into it.</summary>
    static readonly Vector3 MaskRest = new(0f, 3.6f, 0f);

    /// <summary>The running bust, none before it starts.</summary>
    public Coroutine? bust;

    /// <summary>The grave on its cell: the last one of the board's cell objects there.</summary>
    public GridItem? GridItem => GraveAt(thePlantColumn, thePlantRow);

    GridItem? GraveAt(int column, int row)
    {
        if (Lawn is not { } board)
        {
            return null;
        }
        for (int i = board.griditemArray.Count - 1; i >= 0; i--)
        {
            var item = board.griditemArray[i];
            if (item.Exists() && item.theItemType == GridItemType.Grave && item.theItemColumn == column
                && item.theItemRow == row)
            {
                return item;
            }
        }
        return null;
    }

    public override void Start()
    {
        base.Start();
        // The bust clip bites into the grave ("AnimBustUp").
        anim?.SetTrigger(BustHash);
    }

    /// <summary>The bust clip's event: the sinking starts with a chomp and the splash shows.</summary>
    public void AnimBustUp()
    {
        if (bust != null)
        {
            return;
        }
        bust = StartCoroutine(Busting());
        services.PlaySound(SoundType.GraveBusterChomp, 0.5f, 1f);
        transform.FindDeep("GraveSplat")?.gameObject.SetActive(true);
    }

    public IEnumerator Busting()
    {
        float timer = 0f;
        while (timer < BustSeconds)
        {
            float dt = Time.deltaTime;
            timer += dt;
            transform.position -= new Vector3(0f, SinkRate * dt, 0f);
            if (GridItem is { } grave && grave.transform.FindDeep("mask") is { } mask)
            {
                var axisAt = FootPoint;
                mask.position = new Vector3(axisAt.X, axisAt.Y - 0.8f, mask.position.Z);
            }
            yield return null;
        }
        Finish();
    }

    void Finish()
    {
        var grave = GridItem;
        var foot = FootPoint;
        var board = Lawn;
        if (grave != null && board != null && board.rules.Questions.GravesOfHammerWave && CountGraves(board) <= 1)
        {
            board.Texts.ShowText(LastGraveText, 3f, false);
            Lawnf.SetDroppedCard(Lawn, new Vector2(foot.X, foot.Y + 1f), thePlantType, 0);
            if (board.Waves.theWave == board.Waves.theMaxWave)
            {
                board.ZombieFactory?.SetZombie(0, ZombieType.NormalZombie, 9.9f);
            }
        }
        else if (grave != null)
        {
            var at = grave.transform.position;
            grave.Die();
            if (Resources.Load<ObjectTemplate>("Particle/Prefabs/DirtSplat3") is { } splat)
            {
                var dirt = Instantiate(splat, new Vector3(at.X, at.Y + 0.3f, 0f), Quaternion.Identity, board?.transform);
                CreateParticle.SetLayer(dirt, thePlantRow);
            }
            if (board != null && !board.rules.Questions.GravesOfHammerWave)
            {
                LawnFeats.Count(board, LawnFeat.GraveEaten);
            }
        }
        else
        {
            Lawnf.SetDroppedCard(Lawn, new Vector2(foot.X, foot.Y + 1f), thePlantType, 0);
        }
        bust = null;
        Die(DieReason.BySelf);
    }

    static int CountGraves(Board board)
    {
        int n = 0;
        foreach (var item in board.griditemArray)
        {
            if (item.Exists() && item.theItemType == GridItemType.Grave)
            {
                n++;
            }
        }
        return n;
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (bust != null)
        {
            StopCoroutine(bust);
            bust = null;
        }
        ResetMask(GridItem);
    }

    public override void OnMove(int oldColumn, int oldRow, int newColumn, int newRow)
    {
        base.OnMove(oldColumn, oldRow, newColumn, newRow);
        ResetMask(GraveAt(oldColumn, oldRow));
    }

    static void ResetMask(GridItem? grave)
    {
        if (grave != null && grave.transform.FindDeep("mask") is { } mask)
        {
            mask.localPosition = MaskRest;
        }
    }
}
