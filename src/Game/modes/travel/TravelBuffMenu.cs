namespace Lawnguard;

/// <summary>The menu offering buffs between Travel rounds; with <see cref="withDebuff"/> a debuff comes with the choice.</summary>
public partial class TravelBuffMenu : BaseMenu
{
    public bool withDebuff;
}
