namespace SixSeats.Game;

// The four ovens. They differ in nothing but their restaurant.

public sealed class OvenCollider() : Oven(Restaurant.One);

public sealed class Oven2Collider() : Oven(Restaurant.Two);

public sealed class Oven3Collider() : Oven(Restaurant.Three);

public sealed class OvenCollider4() : Oven(Restaurant.Four);
