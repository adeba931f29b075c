namespace Lawnguard;

/// <summary>One jigsaw piece on a lawn cell, as a level save keeps it.</summary>
public class JigSawData
{
    public int theColumn;
    public int theRow;
    public JigsawType jigsawType;
}
