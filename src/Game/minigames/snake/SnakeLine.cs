/*
 * Joins two plants of the chain with a two-point line; Make builds it and places it once, and
 * after that the manager calls UpdateLine to follow the plants or hide the link.
 */
namespace Lawnguard;

/// <summary>The link drawn between two neighbouring plants of the snake; hidden while the pair straddles a wrap.</summary>
public partial class SnakeManager
{
    public sealed class SnakeLine
    {
        public LineRenderer? line;
        public Plant? plant1;
        public Plant? plant2;

        /// <summary>A link from the magnet-line template with its magnet behaviour taken off, under the board.</summary>
        public static SnakeLine? Make(Board board, Plant behind, Plant ahead)
        {
            var template = Resources.Load<ObjectTemplate>(MagnetLine.TemplatePath);
            GameObject go;
            if (template != null)
            {
                go = Instantiate(template, board.transform);
                if (go.GetComponent<MagnetLine>() is { } magnet)
                {
                    // Removes the behaviour at once, where a plain Destroy would leave it in place
                    // until the end of the frame.
                    DestroyImmediate(magnet);
                }
            }
            else
            {
                go = new GameObject("SnakeLine");
                go.transform.SetParent(board.transform, false);
            }
            var renderer = go.GetComponent<LineRenderer>() ?? go.AddComponent<LineRenderer>();
            SnakeLook.Dress(renderer);
            var link = new SnakeLine { line = renderer, plant1 = behind, plant2 = ahead };
            link.UpdateLine();
            return link;
        }

        public void UpdateLine()
        {
            if (line == null)
            {
                return;
            }
            // Neighbours in the chain stand at most one cell apart, so a larger gap means a wrap:
            // columns 0 and 9 would draw a line across the whole lawn. A plant that is gone hides
            // the line too.
            if (!plant1.Exists() || !plant2.Exists()
                || Math.Abs(plant1!.thePlantColumn - plant2!.thePlantColumn) > 1 || Math.Abs(plant1.thePlantRow - plant2.thePlantRow) > 1)
            {
                line.enabled = false;
                return;
            }
            // Shows the line again once both plants are back on the same side.
            line.enabled = true;
            var a = plant1.FootPoint;
            var b = plant2.FootPoint;
            line.positionCount = 2;
            line.SetPosition(0, new Vector3(a.X, a.Y, 0));
            line.SetPosition(1, new Vector3(b.X, b.Y, 0));
        }
    }
}
