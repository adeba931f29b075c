namespace Lawnguard;

// The water splash the mowers make, in its least form until the lawn helpers have it.
public static partial class Lawnf
{
    /// <summary>
    /// A water splash at the point of the board, scaled, on the row's particle layer, and the splat particle there.
    /// </summary>
    public static void SetWaterSplat(Board? board, Vector2 position, Vector2 scale, int row)
    {
        var at = new Vector3(position, 0);
        if (board != null && Resources.Load<ObjectTemplate>("Particle/Anim/Water/WaterSplashPrefab") is { } template)
        {
            // It goes by itself when its animation ends, and nobody keeps it: a gone one of the board's comes back.
            var splash = BoardReuse.Make(board, template, at, board.transform);
            if (splash.GetComponent<SortingGroup>() is { } group)
            {
                group.sortingLayerName = ParticleManager.LayerName(row);
            }
            splash.transform.localScale = new Vector3(scale.X, scale.Y, 0);
        }
        // Nothing keeps the drops: from the effect pool (every swimmer splashes as it enters the water).
        CreateParticle.ShowParticle(ParticleType.WaterSplats, at, row);
    }
}
