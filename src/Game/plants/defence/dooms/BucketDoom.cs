/*
 * Replaces the doom's blast with one that passes SetDoom a callback, which judges each zombie it
 * is given and may drop a bucket.
 */
namespace Lawnguard;

/// <summary>A doom whose burnt zombies that die of it each leave a bucket pickup near the crater.</summary>
[PlantKind(PlantType.BucketDoom)]
public partial class BucketDoom : DoomShroom
{
    protected override void Blast(BoardAction? action)
    {
        var lawn = Lawn;
        var at = FootPoint;
        action?.SetDoom(thePlantColumn, thePlantRow, true, false, default, attackDamage, 0, zombie =>
        {
            // A zombie still alive with health left drops nothing.
            if (!zombie.Exists() || zombie.theStatus == ZombieStatus.Dying || zombie.beforeDying || zombie.theHealth <= 0)
            {
                // Offsets are drawn separately: a foot at (3, 1) gives x from 1 to 5 and y from -1
                // to 3.
                var pos = new Vector3(at.X + Random.Range(-2f, 2f), at.Y + Random.Range(-2f, 2f), 0f);
                var template = Resources.Load<ObjectTemplate>("Items/Bucket");
                if (template != null && lawn != null)
                {
                    EngineObject.Instantiate(template, pos, Quaternion.Identity, lawn.transform);
                }
            }
        }, true, thePlantType);
    }
}
