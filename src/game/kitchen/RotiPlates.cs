namespace SixSeats.Game;

// The four roti plates. They differ in nothing but their restaurant.

public sealed class RotiPlateCollider() : RotiPlate(Restaurant.One);

public sealed class RotiPlate2Collider() : RotiPlate(Restaurant.Two);

public sealed class RotiPlate3Collider() : RotiPlate(Restaurant.Three);

public sealed class RotiPlate4Collider() : RotiPlate(Restaurant.Four);
