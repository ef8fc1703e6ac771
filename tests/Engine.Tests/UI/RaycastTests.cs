/*
 * Checks which graphics a point hits and in which order. The main test runs one pair of
 * overlapping boxes through many small scene changes and looks at the topmost hit; the others
 * check the full hit list and a scaled box. Hits are collected through HitsAt at a screen point
 * converted from canvas coordinates, and the first entry in the list is the one on top.
 */
using Engine.Core;
using Engine.UI;

namespace EngineTests.UI;

/// <summary>
/// Tests here read EventSystem.Current, which is static and so shared by the whole process; the
/// common collection keeps the engine tests from running side by side.
/// </summary>
[Collection("Engine")]
public sealed class RaycastTests
{
    // Two overlapping boxes "A" (made first) and "B" (made second); each case changes the scene and names
    // the topmost object expected at the shared point, or "" for none.
    [Theory]
    [InlineData("later sibling on top", "B")]
    [InlineData("first sibling moved last", "A")]
    [InlineData("top not a raycast target", "A")]
    [InlineData("top under a group that lets rays through", "A")]
    [InlineData("top inactive", "A")]
    [InlineData("top graphic disabled", "A")]
    [InlineData("bottom canvas sorted above", "A")]
    [InlineData("nested canvas overriding sorting", "A")]
    [InlineData("nested canvas without override", "B")]
    [InlineData("disabled canvas", "A")]
    [InlineData("clipped by a rect mask", "A")]
    [InlineData("both pass rays through", "")]
    public void TopmostTargetWins(string scene, string expected)
    {
        using var ui = new UiHost();
        var root = ui.Canvas.Transform;
        Transform parentA = root, parentB = root;
        // These scenes need a canvas for each box. In the first, A's order of 5 beats B's 1
        // although B was made later. In the second, A gets 0, so B would win if its canvas were
        // not switched off further down.
        if (scene is "bottom canvas sorted above" or "disabled canvas")
        {
            parentA = ui.NewCanvas("CanvasA", scene == "disabled canvas" ? 0 : 5).Transform;
            parentB = ui.NewCanvas("CanvasB", 1).Transform;
        }
        // The boxes span 100..300 and 150..350 on both axes, so the tested point (200, 200) lies
        // in both.
        var a = UiHost.ImageBox("A", parentA, 100, 100, 200, 200);
        var b = UiHost.ImageBox("B", parentB, 150, 150, 200, 200);
        switch (scene)
        {
            case "first sibling moved last": a.Transform.SetAsLastSibling(); break;
            case "top not a raycast target": b.RaycastTarget = false; break;
            case "top under a group that lets rays through": b.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false; break;
            case "top inactive": b.GameObject.SetActive(false); break;
            case "top graphic disabled": b.Enabled = false; break;
            case "nested canvas overriding sorting":
            case "nested canvas without override":
                // The sorting order of 3 is set in both scenes but counts only with the override
                // on. Without it A keeps its place in the tree, below its later sibling B.
                var nested = a.GameObject.AddComponent<Canvas>();
                nested.OverrideSorting = scene == "nested canvas overriding sorting";
                nested.SortingOrder = 3;
                break;
            case "disabled canvas": parentB.GameObject.GetComponent<Canvas>()!.Enabled = false; break;
            case "clipped by a rect mask":
                // The mask starts at 300, so the tested point is outside it. B keeps its world
                // position when it is moved under the mask and still spans the point, so it is the
                // clipping that removes the hit.
                var mask = UiHost.Box("Mask", root, 300, 300, 400, 400);
                mask.AddComponent<RectMask2D>();
                b.Transform.SetParent(mask.Transform, true);
                break;
            case "both pass rays through": a.RaycastTarget = b.RaycastTarget = false; break;
        }
        var hits = ui.HitsAt(UiHost.Screen(200, 200));
        Assert.Equal(expected, hits.Count > 0 ? hits[0].GameObject.Name : "");
        // The quick question whether the pointer is over the UI must agree with the hit list, also
        // when nothing is hit.
        Assert.Equal(expected != "", EventSystem.Current.IsPointerOverUI());
    }

    /// <summary>
    /// Children come before their parents and later siblings before earlier ones. The icon sits at
    /// 110..160 on the canvas, because its position counts from the card's corner.
    /// </summary>
    [Fact]
    public void RaycastAllListsEveryTargetTopmostFirst()
    {
        using var ui = new UiHost();
        UiHost.ImageBox("Back", ui.Canvas.Transform, 0, 0, 1080, 1920);
        var card = UiHost.ImageBox("Card", ui.Canvas.Transform, 100, 100, 400, 400);
        UiHost.ImageBox("Icon", card.Transform, 10, 10, 50, 50);
        var names = ui.HitsAt(UiHost.Screen(130, 130)).Select(h => h.GameObject.Name);
        Assert.Equal(["Icon", "Card", "Back"], names);
    }

    /// <summary>
    /// The box starts at 100 with size 100, and doubling it moves its far edge from 200 to 300. So
    /// 290 hits, which it would not without the scale, and 310 misses.
    /// </summary>
    [Fact]
    public void ScaledAndMovedRectsAreHitWhereTheyAreDrawn()
    {
        using var ui = new UiHost();
        var box = UiHost.ImageBox("Box", ui.Canvas.Transform, 100, 100, 100, 100);
        box.Transform.LocalScale = new System.Numerics.Vector3(2, 2, 1);
        Assert.NotEmpty(ui.HitsAt(UiHost.Screen(290, 290)));
        Assert.Empty(ui.HitsAt(UiHost.Screen(310, 310)));
    }
}
