namespace Lawnguard.Tests.Harness;

public partial class GameWorld
{
    /// <summary>
    /// The glove shown on the board, charged, lifts <paramref name="lifted"/> and drops it on <paramref name="onto"/>,
    /// both taken by their bodies (a cell's box point lies below them), as a player does.
    /// </summary>
    public void GloveDrop(Lawnguard.Plant lifted, Lawnguard.Plant onto)
    {
        var glove = Assert.IsType<Glove>(Glove.Instance);
        glove.CD = glove.fullCD;
        Step();
        ClickAt(glove.transform.position);
        ClickAt(lifted.transform.position + new Vector3(0, 0.4f, 0));
        Assert.Same(lifted, Mouse.Instance!.thePlantOnGlove);
        ClickAt(onto.transform.position + new Vector3(0, 0.4f, 0));
        Step();
    }
}
