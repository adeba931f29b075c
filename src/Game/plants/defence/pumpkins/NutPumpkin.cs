namespace Lawnguard;

/// <summary>
/// A pumpkin with a nut growing inside: each time the nut is full grown, 1000 health is shared among the hurt
/// pumpkins around it, or, with none hurt, one of its three wall-nut cards drops.
/// </summary>
[PlantKind(PlantType.NutPumpkin)]
[MixRecipe(PlantType.NutPumpkin, PlantType.Pumpkin, PlantType.WallNut, 62090, InOrder = true)]
public partial class NutPumpkin : Pumpkin
{
    public const int Share = 1000;

    Transform? nut;

    public override void Awake()
    {
        base.Awake();
        attributeCount = 3;
    }

    public override void Start()
    {
        base.Start();
        nut = transform.Find("nut");
    }

    public override void Update()
    {
        base.Update();
        if (!Active || nut == null)
        {
            return;
        }
        var s = nut.localScale;
        if (s.X < 1f)
        {
            float g = 0.02f * Time.deltaTime;
            nut.localScale = new Vector3(s.X + g, s.Y + g, s.Z + g);
            return;
        }
        nut.localScale = new Vector3(0.01f, 0.01f, 0.01f);
        Grown();
    }

    public void Grown()
    {
        int left = Share;
        foreach (var p in Lawnf.Get3x3Plants(thePlantColumn, thePlantRow))
        {
            if (p == this || !p.plantTag.pumpkinPlant || left <= 0)
            {
                continue;
            }
            int heal = Math.Min(p.thePlantMaxHealth - p.thePlantHealth, left);
            if (heal > 0)
            {
                p.Recover(heal, DamageType.Default, true);
                left -= heal;
            }
        }
        if (left == Share && attributeCount > 0)
        {
            attributeCount--;
            var foot = FootPoint;
            Lawnf.SetDroppedCard(Lawn, new Vector2(foot.X, foot.Y + 0.5f), PlantType.WallNut, 0);
        }
    }
}
