/*
 * Builds zombie pictures and card frames through the game's own factories on a board world and
 * checks them against the template or the kind asked for. The picture test makes a preview first,
 * records its visible sprites as the expected parts, destroys it, and then asks for the image.
 * Each test opens its own world and disposes it at the end. The board and the canvas are reached
 * through statics, so the world has to be created before either is used.
 */
namespace Lawnguard.Tests.Boards;

using Zombie = Lawnguard.Zombie;

/// <summary>Zombie pictures and card frames made from the real templates for menus and the card bank.</summary>
public sealed class LifelessPicturesTests
{
    [Theory]
    [InlineData(ZombieType.NormalZombie)]
    [InlineData(ZombieType.ConeZombie)]
    [InlineData(ZombieType.BucketZombie)]
    public void A_zombie_image_copies_each_visible_part_back_to_front_without_the_shadow(ZombieType kind)
    {
        using var world = GameWorld.DrawnBoard();
        var parent = UIFactory.CreateRect("Holder", (Transform?)null);
        var preview = Board.Instance!.createZombie.CreateZombiePreview(kind, Color.white, null, Vector2.Zero)!;
        // ToList runs the query now, while the preview still exists; left lazy, it would read
        // names and positions after the preview is destroyed. OrderBy is stable, so parts with
        // equal sorting order stay in the order GetSprites gave.
        var expected = CreatePlant.GetSprites(preview)
            .Where(r => r.enabled && r.gameObject.activeInHierarchy && r.sprite != null && r.gameObject.name != "Shadow")
            .OrderBy(r => r.sortingOrder)
            .Select(r => (name: "image_" + r.gameObject.name, r.sprite, r.transform.position))
            .ToList();
        EngineObject.DestroyImmediate(preview);
        // Counted once the preview is gone, so a zombie left behind by CreateZombieImage would
        // raise the later count above this one.
        int zombiesBefore = EngineObject.FindObjectsOfType<Zombie>().Count;

        var image = Board.Instance?.createZombie.CreateZombieImage(kind, parent.transform)!;
        world.Step();

        Assert.Equal("Zombie", image.name);
        Assert.Same(parent.transform, image.transform.parent);
        var parts = image.GetComponentsInChildren<UIImage>(true);
        Assert.NotEmpty(parts);
        Assert.Equal(expected.Select(e => e.name), parts.Select(p => p.gameObject.name));
        Assert.Equal(expected.Select(e => e.sprite), parts.Select(p => p.sprite));
        Assert.All(parts.Zip(expected), pair => Assert.Equal(pair.Second.position.X, pair.First.transform.position.X, 3));
        Assert.DoesNotContain(parts, p => p.gameObject.name == "image_Shadow");
        // The preview it was copied from is gone: nothing that could act is left behind.
        Assert.Equal(zombiesBefore, EngineObject.FindObjectsOfType<Zombie>().Count);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_kind_without_a_template_gives_no_image()
    {
        using var world = GameWorld.DrawnBoard();
        // The cast makes a kind that has no template; the result is null and the error log stays
        // empty.
        Assert.Null(Board.Instance!.createZombie.CreateZombieImage((ZombieType)(-77), null));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_zombie_card_carries_its_kind_and_a_plant_card_frame_comes_empty()
    {
        using var world = GameWorld.PlainCards();
        var loose = Lawnf.CreateZombieCardCard(ZombieType.ConeZombie, new Vector2(5, 15))!;
        Assert.Same(GameAPP.canvasUp, loose.transform.parent);
        Assert.Equal((ZombieType.ConeZombie, (int)ZombieType.ConeZombie), (loose.theZombieType, loose.theSeedType));
        Assert.Equal(5f, loose.transform.position.X, 3);

        var frame = Lawnf.SetPlantCardPackage()!;
        Assert.Same(GameAPP.canvasUp, frame.transform.parent);
        Assert.Equal(0, frame.transform.childCount);
    }
}
