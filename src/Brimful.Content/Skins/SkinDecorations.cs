using Brimful.Skins.Decorations;
using Brimful.Skins.PopcornGimmicks;
using static Brimful.Content.Skins.DecorationProps;

namespace Brimful.Content.Skins;

/// <summary>
/// What some popcorn skins hang up in the scene. The props keep to the sides of a view 6.75 by 12, between the HUD and the pot, and only
/// threads climb into the HUD, down its empty lane.
/// </summary>
public static class SkinDecorations
{
    public static readonly Template Nursery = Decoration("Nursery", props =>
    {
        // A cot mobile: the bar hangs on its balance point, which is its bead.
        var bar = props.Hang(HudLine, "mobile-bar").Swing(1.2f, 5.3f).GetChild("mobile-bar");
        bar.Dangle("mobile-moon", -1.05f, 0.45f, scale: 0.9f).Swing(5, 4.2f);
        bar.Dangle("mobile-duck", -0.3f, 0.9f, scale: 0.9f).Swing(4, 3.7f);
        bar.Dangle("mobile-star", 0.42f, 0.3f, scale: 0.9f).Swing(6, 3.1f);
    });

    public static readonly Template Reef = Decoration("Reef", props =>
    {
        props.Prop("kelp", -2.45f, Floor, scale: 1.2f).Swing(4, 3.6f);
        props.Prop("kelp", 2.5f, Floor, scale: 1.1f).Swing(5, 4.3f);
        props.Prop("fish", 2.5f, 2.7f).Drift(0.3f, 0.12f, 5);
        props.Prop("fish", -2.55f, 2, scale: 0.75f).Drift(0.35f, 0.1f, 4).Get<SpriteRenderer>().FlipX = true;
        props.Scatter("bubble", rise: 0.7f);
    });

    public static readonly Template Midnight = Decoration("Midnight", props =>
    {
        props.Beneath(SideLine, "moon", -2.1f).Drift(0, 0.05f, 6);
        props.Prop("bat", 2.5f, 3).Drift(0.3f, 0.2f, 3.4f).Pulse(0.12f, 0.35f);
        props.Prop("bat", 2.75f, 1.9f, scale: 0.65f).Drift(0.25f, 0.25f, 2.7f).Pulse(0.12f, 0.28f);
        props.Beneath(SideLine, "bat", -1.9f, scale: 0.55f, room: 0.3f).Drift(0.4f, 0.15f, 4.1f).Pulse(0.12f, 0.3f);
    });

    public static readonly Template Galleon = Decoration("Galleon", props =>
    {
        // Wall to wall, but inside the view, which a wide window does not widen.
        props.Beneath(SideLine, "pennants", 0, scale: 0.9f).Swing(0.8f, 4);
        props.Prop("helm", -2.45f, SideLine - 1.1f, scale: 0.7f).Swing(35, 7);
        props.Hang(HudLine, "lantern", scale: 0.8f).Swing(1.2f, 4);
    });

    public static readonly Template Visitors = Decoration("Visitors", props =>
    {
        props.Beneath(SideLine, "saucer", -2.1f, room: 0.25f).Drift(0.2f, 0.12f, 5).Swing(6, 3.3f);
        props.Prop("saucer", 2.5f, 2.6f, scale: 0.6f).Drift(0.25f, 0.2f, 3.8f).Swing(9, 2.6f);
        props.Scatter("twinkle", rise: 0);
    });

    public static readonly Template Daydream = Decoration("Daydream", props =>
    {
        props.Beneath(SideLine, "rainbow", -2.1f, scale: 0.85f, room: 0.15f).Drift(0, 0.06f, 5);
        props.Prop("cloud", 2.45f, 2.9f).Drift(0.2f, 0.06f, 7);
        props.Scatter("twinkle", rise: 0.15f);
    });

    public static readonly Template Space = Decoration("Space", props =>
    {
        props.Beneath(SideLine, "planet", -2.3f, room: 0.2f).Drift(0, 0.08f, 6).Swing(4, 8);
        props.Beneath(HudLine, "rocket", 2.7f, room: 0.35f).Drift(0.08f, 0.25f, 3.5f).Swing(7, 4.4f);
        props.Scatter("twinkle", rise: 0);
    });

    public static readonly Template Club = new("Club", club =>
    {
        var props = AddView(club);
        Spotlight(props, -1, Color.Hex(0xff7ac8, 0.6f)).Swing(16, 3.4f, around: 24);
        Spotlight(props, 1, Color.Hex(0x8f7aff, 0.6f)).Swing(16, 4.1f, around: -24);
        props.Hang(HudLine, "mirror-ball", scale: 0.8f).Swing(1.2f, 3.4f);

        // Under the pink light rather than in front of it.
        props.Beneath(SideLine - 1.1f, "speaker", -2.65f, scale: 0.85f).Pulse(0.04f, 0.43f);
        props.Scatter("twinkle", rise: 0);

        club.Add(new DubstepAudioVisualManager
        {
            FlakeSet = PopcornGimmicks.BeatFlakes,
            AudioPeer = club.Add(new AudioPeer { AudioSource = club.AddMusic(Playlists.Dub).AudioSource }),
            ColorShiftAmplitudeActivationThreshold = 0.2f,
            ColorShiftSpeed = 0.6f,
        });
        club.Add(new SkinSamplePlayer { AudioSource = club.AddSound(group: Mix.Music), MusicPlaylist = Playlists.Dub });
    });

    /// <summary>Gives a level the decoration, and with it the music, of the active popcorn skin.</summary>
    public static ActiveSkinSceneCustomizerInstantiator AddSkinDecoration(this Node scene) =>
        scene.AddChild("SkinDecoration").Add(new ActiveSkinSceneCustomizerInstantiator
        {
            RestartRuntimeSet = Shared.Restartables,
            SkinDirectory = SkinCatalog.Directory,
            ActiveSkin = SkinCatalog.Active,
        });

    /// <summary>For a scene that chooses the skin itself, as the arcade does.</summary>
    public static DynamicSkinSceneCustomizerInstantiator AddSwappableSkinDecoration(this Node scene) =>
        scene.AddChild("SkinDecoration").Add(new DynamicSkinSceneCustomizerInstantiator
        {
            MusicOnSnapshot = Mix.On,
            MusicOffSnapshot = Mix.MusicOff,

            // Over with the pan to the next pot, so that no props linger in the wrong place.
            TransitionOffDuration = 1,
        });

    /// <summary>From a corner under the HUD, slim enough that its picture stays in the view as it sweeps.</summary>
    private static Node Spotlight(Node props, float side, Color color)
    {
        // Room for the corners of its picture, which rise as it turns.
        var light = props.Prop("spotlight", side * 2.8f, (side < 0 ? SideLine : HudLine) - 0.4f, color: color);
        light.LocalScale = new Vector2(0.7f, 1.3f);
        return light;
    }

    private static Template Decoration(string name, Action<Node> hang) => Music.Decoration.Variant(name, node => hang(AddView(node)));

    private static Node AddView(Node decoration) => decoration.AddChild("Props", props =>
    {
        props.Add<ViewFollower>();
        props.Add(new Animator { Unscaled = true }).State("Appear").Alpha(props.AddSortingGroup(Order.Scenery + 50), (0, 0), (0.6f, 1));
    });
}
