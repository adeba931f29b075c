/*
 * Ties a magnet's strength to currentLightLevel. While the countdown is 0, each update sets reach
 * and hold time from the light, then starts the inherited search. A successful pull arrives in
 * AttrackItem, which burns zombies near the item before the base class takes hold of it and
 * restarts the countdown.
 */
namespace Lawnguard;

/// <summary>A magnet with a lantern: the brighter its cell, the farther and more often it pulls; in strong light each pull sears the zombies around the item.</summary>
[PlantKind(PlantType.LanternMagnet)]
[MixRecipe(PlantType.LanternMagnet, PlantType.Plantern, PlantType.Magnetshroom, 30180)]
public partial class LanternMagnet : Magnetshroom
{
    ParticleSystem? shine;

    public override void Awake()
    {
        base.Awake();
        shine = transform.Find("LanternShine")?.GetComponent<ParticleSystem>();
    }

    public override void MagnetUpdate()
    {
        if (attributeCountdown == 0f)
        {
            // Must come before the search, which reads attrackRange and rangeRow and, on a pull,
            // copies attrackMaxTime into the countdown. Light 2 gives radius 6, 4 rows either way
            // and a hold of 7.5; light that changes during a hold counts only at the next search.
            SetRange();
            SearchZombieWithIron();
        }
    }

    /// <summary>Reach, hold time and rows by the light of its cell.</summary>
    public virtual void SetRange()
    {
        bool glow;
        switch (currentLightLevel)
        {
            case <= 0:
                (attrackRange, attrackMaxTime, glow) = (2f, 15f, false);
                break;
            case 1:
                (attrackRange, attrackMaxTime, rangeRow, glow) = (5f, 11f, 3f, false);
                break;
            case 2:
                (attrackRange, attrackMaxTime, rangeRow, glow) = (6f, 7.5f, 4f, true);
                break;
            default:
                (attrackRange, attrackMaxTime, rangeRow, glow) = (7f, 5f, 5f, true);
                break;
        }
        if (shine != null)
        {
            var emission = shine.emission;
            emission.enabled = glow;
        }
    }

    public override Bucket? AttrackItem(GameObject? item, int row)
    {
        if (item != null && currentLightLevel > 1)
        {
            // Read before the base call, which can destroy the item or start moving it, so the
            // burn stays centred where the item was pulled.
            var at = item.transform.position;
            foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(at.X, at.Y), 1f, zombieLayer))
            {
                if (hit.TryGetComponent<Zombie>(out var zombie) && !zombie.isMindControlled && zombie.theZombieRow == row
                    && AttackLandZombie(zombie))
                {
                    zombie.TakeDamage(DmgType.Shieldless, attackDamage, thePlantType, false);
                }
            }
            CreateParticle.SetParticle(ParticleType.MagnetLight, at, row, true);
        }
        return base.AttrackItem(item, row);
    }
}
