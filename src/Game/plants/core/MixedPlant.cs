using System.Collections;

namespace Lawnguard;

/// <summary>
/// The fusion animation planted by a top-tier card built for direct use: the base plants of the wanted kind circle
/// round the cell and merge into its centre for one second, then the wanted kind grows there. The wanted kind is
/// the inherited <see cref="Plant.attributeCount"/>. It holds its cell like any plant, but nothing hurts or crushes it.
/// </summary>
[PlantKind(PlantType.MixAnim)]
[PlantFacts(PlantType.MixAnim, Gem = ArtElement.Portal, Template = "Plants/MixedPlant/MixedPlant", CellRule = PlantCellRule.AnyCell, GrowsIntoCard = true)]
public class MixedPlant : Plant
{
    /// <summary>Seconds the base plants take to merge.</summary>
    public const float MergeSeconds = 1f;

    /// <summary>Degrees per second the circle turns.</summary>
    public const float RotateSpeed = 120f;

    /// <summary>Scale of the base plants when they start.</summary>
    public const float PreviewScale = 0.8f;

    /// <summary>What a kind without base plants shows, and the kind it then plants.</summary>
    static readonly PlantType[] s_fallbackBase = { PlantType.SunFlower, PlantType.Peashooter };

    public override void Start()
    {
        base.Start();
        CreateAnim(Lawn, thePlantColumn, thePlantRow, (PlantType)attributeCount);
    }

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default) { }

    public override void Crashed(int level, int soundID, Zombie? zombie) { }

    /// <summary>
    /// Puts the base plants of the kind, half transparent and a little smaller, evenly on a unit circle round the
    /// foot point from a random angle, and starts the merge.
    /// </summary>
    public void CreateAnim(Board? board, int theColumn, int theRow, PlantType thePlantType)
    {
        IReadOnlyList<PlantType> basePlants;
        if (MixData.BaseOfUltimatePlants.TryGetValue(thePlantType, out var list))
        {
            basePlants = list;
        }
        else
        {
            basePlants = s_fallbackBase;
            thePlantType = PlantType.PeaSunFlower;
        }
        int n = basePlants.Count;
        float a0 = Random.Range(0f, 360f);
        var foot = FootPoint;
        var materials = new List<GameObject?>(n);
        var factory = Lawn.PlantFactory;
        for (int i = 0; i < n; i++)
        {
            float angle = (a0 + 360f / n * i) * MathF.PI / 180f;
            var at = new Vector2(foot.X + MathF.Cos(angle), foot.Y + MathF.Sin(angle));
            var preview = factory?.CreatePlantPreview(basePlants[i], new Color(1f, 1f, 1f, 0.5f), transform, at);
            if (preview != null)
            {
                preview.transform.localScale = new Vector3(PreviewScale, PreviewScale, PreviewScale);
            }
            materials.Add(preview);
        }
        StartCoroutine(FusionAnimation(materials, new Vector2(foot.X, foot.Y), thePlantType, board, theColumn, theRow));
    }

    /// <summary>
    /// One step a frame: for one second the base plants spiral into the centre, shrinking to half and fading;
    /// the frame after, they go, this plant dies and the wanted kind is planted in the cell (three of a puff
    /// kind), or given back as a free card when the cell refuses it.
    /// </summary>
    public IEnumerator FusionAnimation(List<GameObject?> materials, Vector2 centerPos, PlantType resultPlant,
        Board? board, int column, int row)
    {
        _ = board;
        float duration = MergeSeconds;
        float elapsedTime = 0f;
        int materialCount = materials.Count;
        var startAngles = new float[materialCount];
        var startRadius = new float[materialCount];
        for (int i = 0; i < materialCount; i++)
        {
            if (materials[i].Exists())
            {
                var p = materials[i]!.transform.position;
                startAngles[i] = MathF.Atan2(p.Y - centerPos.Y, p.X - centerPos.X);
                startRadius[i] = Vector2.Distance(new Vector2(p.X, p.Y), centerPos);
            }
        }
        float rotateSpeed = RotateSpeed;
        while (elapsedTime < duration)
        {
            elapsedTime += Time.deltaTime;
            float t = Math.Clamp(elapsedTime / duration, 0f, 1f);
            float s = Math.Clamp(3f * t * t - 2f * t * t * t, 0f, 1f);
            for (int i = 0; i < materialCount; i++)
            {
                if (!materials[i].Exists())
                {
                    continue;
                }
                var material = materials[i]!;
                float radius = startRadius[i] * (1f - s);
                float angle = startAngles[i] + elapsedTime * rotateSpeed * MathF.PI / 180f;
                material.transform.position = new Vector3(
                    centerPos.X + radius * MathF.Cos(angle), centerPos.Y + radius * MathF.Sin(angle), 0f);
                float scale = 1f - 0.5f * s;
                material.transform.localScale = new Vector3(scale, scale, scale);
                if (material.GetComponent<SpriteRenderer>() is { } renderer)
                {
                    renderer.color = renderer.color.WithAlpha(1f - s);
                }
            }
            yield return null;
        }
        foreach (var material in materials)
        {
            if (material.Exists())
            {
                Destroy(material!);
            }
        }
        var foot = FootPoint;
        Die(DieReason.Default);
        var cloud = new Vector2(foot.X, foot.Y + 0.5f);
        Lawn.Particles?.SetParticle(ParticleType.RandomCloud, cloud, row, true);
        var factory = Lawn.PlantFactory;
        var planted = factory?.SetPlant(column, row, resultPlant, null, default, false, true);
        if (planted == null)
        {
            Lawnf.SetDroppedCard(Lawn, cloud, resultPlant, 0);
        }
        else if (TypeMgr.IsPuff(resultPlant))
        {
            factory!.SetPlant(column, row, resultPlant, null, default, false, true);
            factory.SetPlant(column, row, resultPlant, null, default, false, true);
        }
    }
}
