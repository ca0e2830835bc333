/*
 * Loads the icons as shared sprites for buttons and captions. The fields are initialized together,
 * in order, so an exception from one of them makes the whole class unusable. AddRoundButton names
 * its node after the last part of the sprite's name, so renaming an image can also rename nodes
 * that are looked up by name.
 */
namespace Brimful.Content.Kit;

/// <summary>Outlined icons, 80 units square.</summary>
public static class Icons
{
    public static readonly Sprite Arcade = Art.Get("icons/arcade");
    public static readonly Sprite Back = Art.Get("icons/back");
    public static readonly Sprite Check = Art.Get("icons/check");
    public static readonly Sprite Clock = Art.Get("icons/clock");
    /// <summary>
    /// AddCloseButton gives its node the fixed name "Close" instead of the one taken from the
    /// sprite. On its disc of 80 the icon is drawn at 80 * 0.66 = 52.8.
    /// </summary>
    public static readonly Sprite Close = Art.Get("icons/close");
    public static readonly Sprite Coin = Art.Get("icons/coin");
    public static readonly Sprite Flame = Art.Get("icons/flame");
    public static readonly Sprite Gear = Art.Get("icons/gear");
    public static readonly Sprite Gem = Art.Get("icons/gem");
    public static readonly Sprite Gift = Art.Get("icons/gift");
    public static readonly Sprite Heart = Art.Get("icons/heart");
    public static readonly Sprite Home = Art.Get("icons/home");
    public static readonly Sprite Lock = Art.Get("icons/lock");
    public static readonly Sprite Microphone = Art.Get("icons/microphone");
    public static readonly Sprite Minus = Art.Get("icons/minus");
    public static readonly Sprite Music = Art.Get("icons/music");
    /// <summary>
    /// The off state is a separate image, so whoever shows the setting has to swap sprites; a tint
    /// will not do it.
    /// </summary>
    public static readonly Sprite MusicOff = Art.Get("icons/music-off");
    public static readonly Sprite Next = Art.Get("icons/next");
    public static readonly Sprite Play = Art.Get("icons/play");
    public static readonly Sprite Plus = Art.Get("icons/plus");
    public static readonly Sprite Power = Art.Get("icons/power");
    public static readonly Sprite Retry = Art.Get("icons/retry");
    public static readonly Sprite Shield = Art.Get("icons/shield");
    public static readonly Sprite Sound = Art.Get("icons/sound");
    public static readonly Sprite SoundOff = Art.Get("icons/sound-off");
    public static readonly Sprite Star = Art.Get("icons/star");
    public static readonly Sprite Stop = Art.Get("icons/stop");
    public static readonly Sprite Trash = Art.Get("icons/trash");
    public static readonly Sprite Trophy = Art.Get("icons/trophy");
    public static readonly Sprite Video = Art.Get("icons/video");
    public static readonly Sprite Voice = Art.Get("icons/voice");
    public static readonly Sprite Wardrobe = Art.Get("icons/wardrobe");
    public static readonly Sprite Warning = Art.Get("icons/warning");
}
