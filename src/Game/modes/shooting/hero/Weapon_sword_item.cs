namespace Lawnguard;

/// <summary>One small sword of the sword weapon: a trigger that cuts each zombie it starts to touch.</summary>
public class Weapon_sword_item : Behaviour
{
    public Weapon_sword? weapon_Sword;

    /// <summary>The template's scale, which the reload cards enlarge.</summary>
    public Vector3 baseScale = Vector3.One;

    public override void Awake() => baseScale = transform.localScale;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (weapon_Sword != null && Services.App.Status == GameStatus.InGame && other.GetComponent<Zombie>() is { } zombie && zombie.Exists())
        {
            weapon_Sword.Cut(zombie);
        }
    }
}
