namespace Lawnguard;

/// <summary>Registers the looks and menus of the games of flying things: fruit, bubbles, billiards, bricks, the ball chain.</summary>
public static class FlyingGameArt
{
    public static void Install()
    {
        FruitNinjaArt.Install();
        BrickArt.Install();
        BilliardArt.Install();
        BubbleArt.Install();
        ZumaArt.Install();
        Resources.RegisterTemplate(UIResourcesLoader.PrefabFolder + nameof(UIType.FruitNinjaMenu), FruitNinjaMenu.Build);
        Resources.RegisterTemplate(UIResourcesLoader.PrefabFolder + nameof(UIType.ZumaUI), ZumaUI.Build);
    }
}
