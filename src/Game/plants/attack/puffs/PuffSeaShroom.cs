namespace Lawnguard;

/// <summary>
/// The three-headed sea puff: a puff from each shown head's point; its third head grows at the first fifteen-second
/// mark, and from then on every fifteen seconds it feeds a sea-shroom to the plant on its right, or drops a free
/// sea-shroom card when none there takes one.
/// </summary>
[PlantKind(PlantType.PuffSeaShroom)]
[MixRecipe(PlantType.PuffSeaShroom, PlantType.SeaShroom, PlantType.SmallPuff, 30330, InOrder = true)]
public partial class PuffSeaShroom : SmallPuff
{
    /// <summary>Seconds between two feedings.</summary>
    public const float FeedSeconds = 15f;

    static readonly string[] s_headNames = { "Head", "Head2", "Head3" };

    /// <summary>The three shoot points.</summary>
    public readonly List<Transform> shoots = new();

    /// <summary>The three heads; a hidden one does not shoot.</summary>
    public readonly List<GameObject> head = new();

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = FeedSeconds;
        var main = transform.FindDeep("Head");
        for (int i = 0; i < 3; i++)
        {
            var found = transform.FindDeep(s_headNames[i]);
            if (found == null && main != null)
            {
                // A template with one head: the others are drawn as copies beside it, the third still to grow.
                var copy = Instantiate(main.gameObject, main.parent);
                copy.name = s_headNames[i];
                copy.transform.localPosition = main.localPosition + new Vector3(i == 1 ? -0.25f : 0.25f, -0.12f, 0f);
                copy.transform.localScale = main.localScale * 0.8f;
                found = copy.transform;
            }
            if (found == null)
            {
                continue;
            }
            head.Add(found.gameObject);
            shoots.Add(found.FindDeep("Shoot") ?? shoot ?? found);
        }
        if (head.Count == 3)
        {
            head[2].SetActive(false);
        }
    }

    public override void AttributeEvent()
    {
        if (head.Count == 3 && !head[2].activeSelf)
        {
            head[2].SetActive(true);
        }
        else if (!IFedSeaShroom.FeedCell(thePlantColumn + 1, thePlantRow))
        {
            var foot = FootPoint;
            Lawnf.DropFreeCard(Lawn, new Vector2(foot.X, foot.Y), PlantType.SeaShroom, null);
        }
        attributeCountdown = FeedSeconds;
    }

    public override Bullet? Shoot1()
    {
        for (int i = 0; i < head.Count && i < shoots.Count; i++)
        {
            if (head[i].activeSelf)
            {
                CreateShot(shoots[i].position, BulletType.Bullet_puff, BulletMoveWay.Puff, attackDamage);
            }
        }
        services.PlaySound(SoundType.Puff, 0.5f, 1f);
        return null;
    }
}
