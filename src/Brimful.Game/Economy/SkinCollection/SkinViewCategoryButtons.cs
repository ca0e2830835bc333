/*
 * Turns a click on a tab into a category for the scroller, and marks the tab of the category the
 * scroller is showing. A click marks no tab itself: the scroller raises CategoryChanged once it
 * has switched, and Refresh then sets all three tabs from its Category.
 */
using Brimful.Skins;

namespace Brimful.SkinCollection;

/// <summary>The collection's three tabs.</summary>
public sealed class SkinViewCategoryButtons : Component
{
    public required SkinScroller SkinScroller { get; init; }

    public required ToggleButton PopcornButton { get; init; }

    public required ToggleButton TapButton { get; init; }

    public required ToggleButton PotButton { get; init; }

    protected override void OnCreate()
    {
        PopcornButton.Button.Clicked += () => SkinScroller.SetViewCategory(SkinCategory.Popcorn);
        TapButton.Button.Clicked += () => SkinScroller.SetViewCategory(SkinCategory.Tap);
        PotButton.Button.Clicked += () => SkinScroller.SetViewCategory(SkinCategory.Pot);
        SkinScroller.CategoryChanged += _ => Refresh();
    }

    /// <summary>
    /// The scroller raises no event for the category it begins with, so the first marking is done
    /// here.
    /// </summary>
    protected override void OnStart() => Refresh();

    private void Refresh()
    {
        PopcornButton.Set(SkinScroller.Category == SkinCategory.Popcorn);
        TapButton.Set(SkinScroller.Category == SkinCategory.Tap);
        PotButton.Set(SkinScroller.Category == SkinCategory.Pot);
    }
}
