namespace Lawnguard;

public partial class Plant
{
    /// <summary>
    /// The light this plant adds to the cells around it while it stands, 0 for none. The lawn takes it when the plant
    /// is placed, carries it when the plant is moved and drops it when the plant dies; a kind whose light changes
    /// while it stands answers its current level and adjusts the lawn itself at the change.
    /// </summary>
    public virtual int LightLevel => 0;

    /// <summary>How many cells that light reaches either way; 0 lights the plant's own cell only.</summary>
    public virtual int LightRange => 1;

    /// <summary>Where a lantern's glow sits: half a unit above the foot.</summary>
    public Vector3 GlowPoint => FootPoint + new Vector3(0f, 0.5f, 0f);

    /// <summary>A lantern shine on the lawn at <see cref="GlowPoint"/>; null off a board or without the particle.</summary>
    public GameObject? MakeLanternGlow()
    {
        var board = Lawn;
        if (board != null && services.Resources?.particlePrefabs.TryGetValue(ParticleType.LanternShine,
            out var shine) == true)
        {
            return Instantiate(shine, GlowPoint, Quaternion.Identity, board.transform);
        }
        return null;
    }

    /// <summary>Keeps a glow on <see cref="GlowPoint"/> as the plant moves.</summary>
    public void FollowGlow(GameObject? glow)
    {
        if (glow.Exists())
        {
            glow!.transform.position = GlowPoint;
        }
    }

    /// <summary>Removes a glow with the plant.</summary>
    public static void DropGlow(ref GameObject? glow)
    {
        if (glow.Exists())
        {
            Destroy(glow!);
        }
        glow = null;
    }

    /// <summary>Adds (<paramref name="sign"/> 1) or takes away (−1) the plant's light around a cell.</summary>
    internal void ShedLight(CreatePlant? factory, int column, int row, int sign)
    {
        int level = LightLevel;
        if (level != 0)
        {
            factory?.AdjustLightLevel(column, row, sign * level, LightRange);
        }
    }
}
