namespace Lawnguard.Tests.Physics;

/// <summary>
/// A child collider under its body's object: the collider's callback layers decide for both objects, whichever of
/// them hears, and a callback that changes the layers does not stop the body's object hearing that same message.
/// </summary>
public sealed class HeardTriggerTests : PhysicsTest
{
    /// <summary>Stops its collider's reports of the other layer as soon as it hears one.</summary>
    sealed class LayersOff : Behaviour
    {
        public override void OnTriggerEnter2D(Collider2D other) =>
            GetComponent<Collider2D>()!.callbackLayers = ~(1 << LayerB);
    }

    [Theory]
    [InlineData(true, true, false, new[] { "Body:Enter:Plant", "Zombie:Enter:Plant" })]
    [InlineData(false, true, false, new[] { "Zombie:Enter:Plant" })]
    [InlineData(false, false, false, new string[0])]
    [InlineData(true, false, false, new string[0])]
    [InlineData(true, true, true, new[] { "Body:Enter:Plant", "Zombie:Enter:Plant" })]
    public void TheCollidersCallbackLayersDecideForItsObjectAndItsBodysObject(bool childHears, bool layersLet, bool layersOffInCallback, string[] heard)
    {
        var zombie = new GameObject("Zombie");
        zombie.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        zombie.AddComponent<ContactLog>();
        var body = Box("Body", 0, 0, log: childHears);
        body.transform.SetParent(zombie.transform, false);
        if (layersOffInCallback)
        {
            body.AddComponent<LayersOff>();
        }
        body.GetComponent<Collider2D>()!.callbackLayers = layersLet ? LayerMask.Everything : ~(1 << LayerB);
        Box("Plant", 0.5f, 0, layer: LayerB, log: false);
        host.Step(1);
        Assert.Equal(heard, Log);
    }
}
