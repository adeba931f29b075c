namespace Lawnguard;

/// <summary>
/// The sword weapon: small swords circling the hero's centre that cut every enemy zombie they touch; the reload
/// cards enlarge them. Evolved, each shot also drops big swords from the sky that strike round where they land.
/// </summary>
public class Weapon_sword : PlayerWeapon
{
    public readonly List<Weapon_sword_item> swords = new();
    public float rotationRadius = 1.5f;
    public float rotationSpeed = 120;
    public ObjectTemplate? swordPrefab;
    public readonly List<BigSword> bigSwords = new();
    public ObjectTemplate? bigSwordPrefab;

    /// <summary>How far a big sword's landing strikes.</summary>
    public const float BigSwordReach = 1.5f;

    static readonly Func<Zombie, bool> s_enemy = z => !z.isMindControlled;
    Action<Vector2>? _land;

    public override void OnUpdate()
    {
        base.OnUpdate();
        while (swords.Count < shootCount && swordPrefab != null)
        {
            var go = Instantiate(swordPrefab, transform);
            var item = go.GetComponent<Weapon_sword_item>() ?? go.AddComponent<Weapon_sword_item>();
            item.weapon_Sword = this;
            swords.Add(item);
        }
        while (swords.Count > shootCount)
        {
            Destroy(swords[^1].gameObject);
            swords.RemoveAt(swords.Count - 1);
        }
        var c = player?.center != null ? player.center.position : transform.position;
        float t = Time.time;
        float grow = (loadingSpeed - 1) * 0.3f + 1;
        for (int i = 0; i < swords.Count; i++)
        {
            float a = i * 360f / shootCount + rotationSpeed * t;
            float rad = a * Mathf.Deg2Rad;
            var sword = swords[i].transform;
            sword.position = new Vector3(c.X + MathF.Cos(rad) * rotationRadius, c.Y + MathF.Sin(rad) * rotationRadius, 0);
            sword.eulerAngles = new Vector3(0, 0, a);
            sword.localScale = swords[i].baseScale * grow;
        }
        for (int i = bigSwords.Count - 1; i >= 0; i--)
        {
            if (!bigSwords[i].Exists())
            {
                bigSwords.RemoveAt(i);
            }
        }
    }

    /// <summary>How many big swords are falling or lying now.</summary>
    public int FallingSwords
    {
        get
        {
            int n = 0;
            foreach (var big in bigSwords)
            {
                if (big.Exists() && big.gameObject.activeSelf)
                {
                    n++;
                }
            }
            return n;
        }
    }

    public override void Shoot()
    {
        if (evolution == 0 || player?.board is not { } board || board.boardCounts.enermyCount < 1 || bigSwordPrefab == null)
        {
            return;
        }
        _land ??= Strike;
        var p = transform.position;
        for (int i = 0; i < shootCount; i++)
        {
            var from = new Vector3(p.X + Random.Range(-2, 2), 10, 0);
            // Swords put away after their landing are dropped again; more are made only while all are in use.
            if (PutAway() is { } again)
            {
                again.Drop(from);
                continue;
            }
            var go = Instantiate(bigSwordPrefab, board.transform);
            go.transform.position = from;
            var big = go.GetComponent<BigSword>() ?? go.AddComponent<BigSword>();
            big.action = _land;
            big.kept = true;
            bigSwords.Add(big);
        }
    }

    BigSword? PutAway()
    {
        foreach (var big in bigSwords)
        {
            if (big.Exists() && !big.gameObject.activeSelf)
            {
                return big;
            }
        }
        return null;
    }

    /// <summary>A big sword's landing: every enemy zombie within reach is cut.</summary>
    public void Strike(Vector2 at)
    {
        HitCircle(at, BigSwordReach, s_enemy, DmgType.NormalAll, AttackDamage, PlantType.AbyssSwordStar);
        Services.App.PlaySound(SoundType.ExplodeSword, 0.5f, Random.Range(1.2f, 1.4f));
        this.LawnBoard().Particles?.SetParticle(ParticleType.DirtSplat2, at, Mouse.GetRowFromY(at.X, at.Y));
    }

    /// <summary>A small sword met a zombie.</summary>
    public void Cut(Zombie zombie)
    {
        if (zombie.isMindControlled)
        {
            return;
        }
        zombie.TakeDamage(DmgType.NormalAll, AttackDamage, PlantType.AbyssSwordStar, false);
        Services.App.PlaySound(SoundType.Sword, 0.5f, Random.Range(1.3f, 1.8f));
    }
}
