namespace Lawnguard;

// Helpers the plant factory calls, in their least form until their owners write them.
public static partial class Lawnf
{
    /// <summary>
    /// Re-links the like plants of a column after a plant arrived or left; the links come with the plants.
    /// </summary>
    public static void ConnectPlant(int column)
    {
    }
}
