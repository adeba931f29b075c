namespace Lawnguard;

/// <summary>What a click on the lawn carries to its listeners: the cell, what the pointer held, and which button.</summary>
public class MouseClickData
{
    public int row;
    public int column;
    public object? itemOnMouse;
    public bool isLeftButton;

    public MouseClickData(int row, int column, object? itemOnMouse, bool isLeftButton)
    {
        this.row = row;
        this.column = column;
        this.itemOnMouse = itemOnMouse;
        this.isLeftButton = isLeftButton;
    }
}
