/*
 * Checks that SwipeController moves its page strip one step at a time, stops at the first and last
 * page, and reports each page it really changes to. The first test calls the paging methods
 * directly, the second goes through a button's click. The controller's fields are filled inside
 * the build scope, before the first frame is stepped.
 */
using System.Numerics;
using Engine.Core;
using Quibbet.Widgets;

namespace QuibbetTests.UI;

[Collection("Engine")]
public sealed class SwipeControllerTests
{
    // Moves are written as a string of 'n' (next) and 'p' (previous) taps.
    [Theory]
    [InlineData(3, "n", 2, "2")]
    [InlineData(3, "nn", 3, "2 3")]
    [InlineData(3, "nnn", 3, "2 3")]
    [InlineData(3, "p", 1, "")]
    [InlineData(3, "np", 1, "2 1")]
    [InlineData(1, "n", 1, "")]
    public void Paging_stays_within_the_first_and_last_page(int maxPage, string moves, int endPage, string reported)
    {
        using var ui = new UiHost();
        var screen = ui.NewScreen();
        SwipeController swipe;
        using (ui.Context.Objects.BeginBuild())
        {
            var pages = Ui.Node(screen, "levelPagesRect", new Vector2(1000, 500));
            swipe = screen.GameObject.AddComponent<SwipeController>();
            swipe.maxPage = maxPage;
            swipe.pageStep = new Vector3(1000, 0, 0);
            swipe.duration = 0.2f;
            swipe.levelPagesRect = pages;
        }
        ui.Host.Step();
        // Read while page 1 is showing, as the origin for the expected position.
        var start = swipe.levelPagesRect!.LocalPosition;
        var pagesSeen = new List<int>();
        swipe.OnRegisterEventHandler(pagesSeen.Add);

        foreach (var move in moves)
        {
            if (move == 'n') swipe.OnNextPage();
            else swipe.OnPreviousPage();
        }
        // The moves are all made in one frame, so a later one begins while the strip is still
        // sliding. Half a second is more than the 0.2 s slide needs.
        ui.Host.Advance(0.5f);

        Assert.Equal(endPage, swipe.currentPage);
        Assert.Equal(reported, string.Join(' ', pagesSeen));
        // Page 1 is the origin, so page 3 lies two steps away, 2000 units to the left. A move past
        // either end neither shifts the strip nor reports a page.
        var expected = start - (endPage - 1) * swipe.pageStep;
        Assert.True(Vector3.Distance(expected, swipe.levelPagesRect.LocalPosition) < 0.01f);
    }

    [Fact]
    public void The_page_buttons_page_through_their_own_click()
    {
        using var ui = new UiHost();
        var screen = ui.NewScreen();
        SwipeController swipe;
        UIButton next;
        using (ui.Context.Objects.BeginBuild())
        {
            next = Ui.PillButton(screen, "btnNext", "Next");
            swipe = screen.GameObject.AddComponent<SwipeController>();
            swipe.maxPage = 2;
            // Assigned before the first frame, and the test makes no paging call itself, so the
            // page can change just through the button.
            swipe.btnNext = next;
        }
        ui.Host.Step();

        ui.Tap(next);

        Assert.Equal(2, swipe.currentPage);
    }
}
