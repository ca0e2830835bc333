namespace Brimful.Content;

/// <summary>The world's sorting orders, back to front. Add a little to one to lie just in front of it.</summary>
public static class Order
{
    public const int Background = 0;
    public const int Scenery = 100;
    public const int Counter = 200;
    public const int Stove = 300;
    public const int PotBack = 400;
    public const int Contents = 500;
    public const int Faces = 700;
    public const int Hazards = 800;
    public const int Tap = 900;
    public const int PotFront = 1000;
    public const int Lid = 1100;
    public const int Markers = 1200;
    public const int Effects = 1300;
    public const int Popups = 1400;
}
