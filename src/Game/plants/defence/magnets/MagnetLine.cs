/*
 * Draws one link and remembers its two end cells. MagnetLineMgr calls SetLinePositions once, when
 * it makes the line, and later finds it again by the stored cells, in either direction.
 */
namespace Lawnguard;

/// <summary>The line drawn between two linked magnet plants, 0.6 above the ground of each cell.</summary>
public partial class MagnetLine : Behaviour
{
    public const string TemplatePath = "Magnet/MagnetLine";

    public LineRenderer? lineRenderer;
    public int firstColumn, firstRow, secondColumn, secondRow;

    public override void Awake()
    {
        base.Awake();
        lineRenderer = GetComponent<LineRenderer>() ?? GetComponentInChildren<LineRenderer>();
    }

    public void SetLinePositions(int column0, int row0, int column1, int row1)
    {
        float x0 = Mouse.GetBoxXFromColumn(column0), x1 = Mouse.GetBoxXFromColumn(column1);
        // Ground height is taken separately at each end, so the line slopes where the land does.
        var a = new Vector3(x0, Mouse.GetLandY(x0, row0) + 0.6f, 0f);
        var b = new Vector3(x1, Mouse.GetLandY(x1, row1) + 0.6f, 0f);
        if (lineRenderer != null)
        {
            lineRenderer.positionCount = 2;
            lineRenderer.SetPosition(0, a);
            lineRenderer.SetPosition(1, b);
        }
        // Stored even without a renderer, because SameLine relies on these cells to find the line
        // for reuse or hiding.
        firstColumn = column0;
        firstRow = row0;
        secondColumn = column1;
        secondRow = row1;
    }
}
