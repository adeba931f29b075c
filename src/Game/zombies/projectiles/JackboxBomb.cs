namespace Lawnguard;

/// <summary>A jack-in-the-box thrown in an arc: it bursts where it comes down on its row's ground.</summary>
public class JackboxBomb : Behaviour
{
    /// <summary>Where its look is loaded from.</summary>
    public const string TemplatePath = "Zombies/Zombie_pogo/JackboxJump/WaterJackboxJump/JackboxBomb";

    /// <summary>The fall of its arc, in units per second squared.</summary>
    public const float Gravity = 20f;

    public int theRow;
    public int damageToPlant = 1_000_000;
    public int damage = 1800;
    public Vector3 v;
    public bool isMindConrolled;
    public Board? board;

    /// <summary>A bomb at the point under the board, from its template or a plain box when the game has none.</summary>
    public static JackboxBomb Make(Board? lawn, Vector3 at)
    {
        var parent = lawn != null ? lawn.transform : null;
        GameObject go;
        if (Resources.Load(TemplatePath) is ObjectTemplate template)
        {
            go = Instantiate(template, at, Quaternion.Identity, parent);
        }
        else
        {
            go = new GameObject("JackboxBomb");
            go.transform.SetParent(parent, false);
            go.transform.position = at;
            go.AddComponent<SpriteRenderer>().sprite = ArtSprites.Get("jackbox/bomb", 40, 40, c =>
            {
                c.FillRoundedRect(2, 6, 36, 32, 4, ArtPalette.Rgb(200, 40, 60));
                c.FillRect(2, 18, 36, 5, ArtPalette.Crown);
                c.FillCircle(20, 6, 5, ArtPalette.Rgb(240, 240, 240));
            }, new Vector2(0.5f, 0.5f));
        }
        var bomb = go.GetComponent<JackboxBomb>() ?? go.AddComponent<JackboxBomb>();
        bomb.board = lawn;
        return bomb;
    }

    public override void Update()
    {
        float dt = Time.deltaTime;
        transform.position += v * dt;
        v.Y -= Gravity * dt;
        var p = transform.position;
        if (v.Y < 0f && p.Y < Mouse.GetLandY(p.X, theRow))
        {
            Destroy(gameObject);
            Lawnf.ZombieExplode(new Vector2(p.X, p.Y + 0.5f), board, isMindConrolled, theRow, Plant.DamageType.JackboxExplode, damage, damageToPlant);
        }
    }
}
