namespace Lawnguard;

/// <summary>
/// The ultimate melon cannon's shell: at the top of its flight it breaks into ten sub-melons that each seek a
/// zombie near the aim point and burst there; the first of them bursts as an ice doom. The shell never lands.
/// </summary>
[BulletKind(BulletType.Bullet_melonCannon2)]
public class Bullet_melonCannon2 : Bullet_cannon
{
    /// <summary>Sub-melons a shell breaks into.</summary>
    public const int Pieces = 10;

    public override bool CannonEffect()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return true;
        }
        var at = transform.position;
        for (int i = 0; i < Pieces; i++)
        {
            var p = at + new Vector3(Random.Range(-3f, 3f), Random.Range(0f, 6f), 0f);
            SubMelon.Make(lawn, p, Damage, theBulletRow, cannonPos, fromType, doom: i == 0);
        }
        return true;
    }
}
