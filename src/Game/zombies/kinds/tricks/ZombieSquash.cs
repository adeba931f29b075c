namespace Lawnguard;

/// <summary>
/// The squash a squash zombie throws: it rises 2 above the struck cell, waits a quarter second and drops, crushing
/// what stands there (a plant that cannot be crushed, an obsidian nut or a nut above level 2 takes 500 instead),
/// thumps, and burns the row when it is a burning squash.
/// </summary>
public partial class ZombieSquash : Behaviour
{
    public const int UncrushedDamage = 500;
    public const int FireDamage = 1800;

    public int targetRow;
    public int targetColumn;
    public bool isMindControl;
    public Vector2 upperPosition;
    public Vector2 lowerPosition;
    public float moveSpeed = 5.5f;
    public int progress;
    public bool jala = true;

    /// <summary>A thrown squash at a point under the board, drawn with the squash's own head.</summary>
    public static ZombieSquash Make(Vector3 at, Transform? parent)
    {
        var go = new GameObject("ZombieSquash");
        if (parent != null)
        {
            go.transform.SetParent(parent, false);
        }
        go.transform.position = at;
        PlantTemplates.Part(go.transform, "Sprite", ArtSprites.PlantHead(PlantLook.For(PlantType.Squash)), Vector2.Zero, 10);
        go.AddComponent<SortingGroup>();
        return go.AddComponent<ZombieSquash>();
    }

    public override void Start()
    {
        float x = Mouse.GetBoxXFromColumn(targetColumn);
        lowerPosition = new Vector2(x, Mouse.GetLandY(x, targetRow));
        upperPosition = lowerPosition + new Vector2(0f, 2f);
        if (TryGetComponent<SortingGroup>(out var group))
        {
            group.sortingLayerName = $"bullet{targetRow}";
        }
        // The throw clip starts the rise at once.
        Progress1();
    }

    /// <summary>Animation event: the rise begins.</summary>
    public void Progress1() => progress++;

    public override void Update()
    {
        float dt = Time.deltaTime;
        float arrive = MathF.Max(Time.timeScale, 1f) * 0.1f;
        switch (progress)
        {
            case 1:
                if (MoveTowards(upperPosition, moveSpeed * dt, arrive))
                {
                    progress = 2;
                    Invoke(nameof(DelayProgress), 0.25f);
                }
                break;
            case 3:
                if (MoveTowards(lowerPosition, 3f * moveSpeed * dt, arrive))
                {
                    Land();
                }
                break;
        }
    }

    void DelayProgress()
    {
        progress = 3;
        GetComponent<Animator>()?.Play("jumppop");
    }

    bool MoveTowards(Vector2 target, float step, float arrive)
    {
        var p = transform.position;
        var to = new Vector3(target.X, target.Y, 0f) - p;
        float length = to.Length();
        transform.position = length <= step || length == 0f ? new Vector3(target.X, target.Y, 0f) : p + to * (step / length);
        var now = transform.position;
        return MathF.Abs(now.X - target.X) <= arrive && MathF.Abs(now.Y - target.Y) <= arrive;
    }

    void Land()
    {
        progress = 4;
        Destroy(gameObject, 0.75f);
        foreach (var plant in Lawnf.Get1x1Plants(targetColumn, targetRow))
        {
            if (!plant.Exists())
            {
                continue;
            }
            if (TypeMgr.UncrashablePlant(plant) || plant.thePlantType == PlantType.ObsidianWallNut
                || (plant.plantTag.nutPlant && plant.theLevel > 2))
            {
                plant.FlashOnce();
                plant.TakeDamage(UncrushedDamage);
            }
            else
            {
                plant.Crashed(0, 0, null);
            }
        }
        Services.App.PlaySound(SoundType.GargantuarThump, 0.5f);
        ScreenShake.TriggerShake(0.05f);
        if (jala)
        {
            this.LawnBoard()?.boardAction.CreateFireLine(targetRow, FireDamage, true, false, false, null, PlantType.Nothing);
        }
    }
}
