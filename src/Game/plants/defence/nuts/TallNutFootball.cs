namespace Lawnguard;

/// <summary>A tall nut in a football helmet: a plain blocking nut of the tall-nut set, and the base of the ultimate tall nuts.</summary>
[PlantKind(PlantType.TallNutFootball)]
[PlantFacts(PlantType.TallNutFootball, Iron = true, HelmetMend = Helmet.FootballMend, RouteKin = PlantType.WallNut)]
public partial class TallNutFootball : WallNut;
