/*
 * Gives each source of a maximum-health modifier its own number, 0 to 12 without gaps; 0 is a real
 * key, so default means Invest_无伤通关.
 */
namespace Lawnguard;

/// <summary>Keys of a plant's maximum-health modifiers.</summary>
public enum PlantHealthAdder
{
    Invest_无伤通关 = 0,
    Invest_百花齐放 = 1,
    Invest_绕口令 = 2,
    Invest_创伤小组 = 3,
    Synergy_泰坦之躯 = 4,
    RandomMix_3 = 5,
    Random_数这填 = 6,
    Random_战力飙升 = 7,
    世纪之盾 = 8,
    Level = 9,
    Snow6_Bamboo = 10,
    Debuff_逆行炼狱 = 11,
    EventNode = 12,
}
