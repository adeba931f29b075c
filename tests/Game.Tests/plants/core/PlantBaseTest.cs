using Lawnguard.Tests.FirstPlants;

namespace Lawnguard.Tests.Plants.Core;

using Plant = Lawnguard.Plant;

/// <summary>
/// The first-plants board: the game's drawn templates and kind classes, a real level in play, no sun from the sky
/// and no waves.
/// </summary>
public abstract class PlantBaseTest : FirstPlantsTest
{
    /// <summary>The plants standing in a cell.</summary>
    protected static List<Plant> Cell(int column, int row) => Lawnf.Get1x1Plants(column, row);

    /// <summary>The kind standing alone in a cell; fails when the cell holds none or several.</summary>
    protected static PlantType KindIn(int column, int row) => Assert.Single(Cell(column, row)).thePlantType;

    /// <summary>The on-screen message, empty when none shows.</summary>
    protected static string Message
    {
        get
        {
            var text = InGameText.Instance;
            return text.textHead != null && text.textHead.activeSelf ? text.textMesh?.text ?? "" : "";
        }
    }
}
