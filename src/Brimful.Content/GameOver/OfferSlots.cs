using Brimful.Content.Menus;
using Brimful.Offers;

namespace Brimful.Content.GameOver;

/// <summary>The buttons of the offer wall.</summary>
public static class OfferSlots
{
    public const float Width = 560, Height = 132;

    /// <summary>A slot at the foot of the wall's column, whose button springs up when revealed.</summary>
    public static OfferButtonSlot AddSlot(this OfferWall wall, string name, Paint paint, Action<Node> decorate)
    {
        var slot = wall.Slots.AddArea($"{name} slot", Width, Height).Hidden();
        var visuals = slot.AddChild("Visuals");
        visuals.Add(new Animator { Unscaled = true }).State("Appear").Scale(visuals, (0, 0.3f), (0.15f, 1.07f), (0.26f, 1));
        visuals.AddActivationSound(MenuSounds.Reveal, group: Mix.Interface);
        var button = visuals.AddButton(name, paint.Slab(Height), Width, Height, decorate);
        return slot.Add(new OfferButtonSlot { Button = button, Visuals = visuals });
    }
}
