namespace Lawnguard;

/// <summary>Registers the templates of the tower menu and the tower upgrade menu.</summary>
public static class TowerPages
{
    public static void Register()
    {
        MenuPages.Add(UIType.TowerMenu, TowerMenu.Build);
        MenuPages.Add(UIType.TowerUpgradeMenu, TowerUpgradeMenu.Build);
    }
}
