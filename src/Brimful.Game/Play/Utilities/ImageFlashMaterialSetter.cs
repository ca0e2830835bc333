namespace Brimful.Effects;

/// <summary>Hands an animated flash to the image on its node, and to no other.</summary>
public sealed class ImageFlashMaterialSetter : Component
{
    private Image _image = null!;

    public float Flash { get; set; }

    protected override void OnCreate() => _image = Node.Get<Image>();

    protected override void Tick() => _image.Flash = Flash;
}
