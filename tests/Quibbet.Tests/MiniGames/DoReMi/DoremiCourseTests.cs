/*
 * Runs the DoReMi course from wall to win popup in a booted game: how many walls a level gets,
 * what happens to a ball at the right or wrong height, how a win leads to the next level or the
 * menu, and which textures the scene wears. Tests place the ball short of the first wall, set
 * canMove and advance time, then read the ball, wall and camera. The win tests raise ON_WIN_GAME
 * themselves instead of playing to the end. Each test makes and disposes its own DoremiHost,
 * because they start from different levels.
 */
using Engine.Core;


namespace QuibbetTests.MiniGames.DoReMi;

[Collection("Engine")]
public sealed class DoremiCourseTests
{
    /// <summary>
    /// The expected count is the level plus three, held at seven: level 1 gives 4 and level 4 gives
    /// 7, but level 9 still gives 7.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 5)]
    [InlineData(4, 7)]
    [InlineData(9, 7)]
    public void The_level_sets_the_number_of_walls(int level, int walls)
    {
        using var game = new DoremiHost(level);
        Assert.Equal(walls, game.Walls.LstWallsInit.Count);
        Assert.Equal(walls, game.Walls.MaxWalls);
        Assert.Equal("Level " + level, game.Ui.txtLevel.Value);
    }

    private static (GameObject Wall, WallNote Note) FirstWall(DoremiHost game)
    {
        var wall = game.Walls.LstWallsInit[0];
        return (wall, wall.GetComponent<WallNote>()!);
    }

    [Fact]
    public void A_wall_opens_for_a_ball_at_its_note_and_the_ball_rolls_through()
    {
        using var game = new DoremiHost();
        var (wall, note) = FirstWall(game);
        var ball = game.StartStill(note.height);
        // StartStill has already set the height and stopped the ball; this second placement only
        // adds the run-up of 6 units before the wall.
        game.Place(note.height, wall.Transform.Position.Z - 6f);
        ball.canMove = true;
        game.Host.Advance(4f);
        Assert.True(ball.Transform.Position.Z > wall.Transform.Position.Z + 1f);
        Assert.True(note.passed);
        // Without this child the opened wall has nothing left under that name; the bump test below
        // expects it to remain.
        Assert.Null(wall.Transform.Find("objectCollider"));
        Assert.Equal(1, wall.GetComponentInChildren<ObstacleWall>()!.indexInitialization);
    }

    [Fact]
    public void A_ball_at_the_wrong_height_bumps_back_with_the_camera_and_rolls_again()
    {
        using var game = new DoremiHost();
        var (wall, note) = FirstWall(game);
        // Picks a height outside the wall's band: 17.5 for steps 1 and 2 (0.5 + 17 in the second
        // case), and 0.5 on the road for the others. In the height table of BallControlTests, 17.5
        // lies in band 4 and 0.5 in band 0.
        var wrong = note.step == 1 ? 17.5f : 0.5f + (note.step == 2 ? 17f : 0f);
        var ball = game.StartStill(wrong);
        game.Place(wrong, wall.Transform.Position.Z - 4f);
        ball.canMove = true;
        // The game clearing canMove marks the moment of the bump, so the positions read next are
        // where the recoil starts.
        Assert.True(game.Host.RunUntil(() => !ball.canMove, 3f));
        var bumpedAt = ball.Transform.Position.Z;
        var cameraAt = game.Camera.Transform.Position.Z;
        // At 0.4 s ball and camera are both still moving back; by 0.8 s the ball may roll again,
        // and by 1 s the camera has settled.
        game.Host.Advance(0.4f);
        Assert.True(ball.Transform.Position.Z < bumpedAt - 1f);
        Assert.True(game.Camera.IsTransitioning);
        Assert.True(game.Camera.Transform.Position.Z < cameraAt - 0.5f);
        game.Host.Advance(0.4f);
        Assert.True(ball.canMove);
        game.Host.Advance(0.2f);
        Assert.False(game.Camera.IsTransitioning);
        Assert.False(note.passed);
        Assert.NotNull(wall.Transform.Find("objectCollider"));
    }

    [Fact]
    public void Winning_stops_the_ball_and_the_next_level_button_stores_the_next_level()
    {
        using var game = new DoremiHost();
        var ball = game.StartStill(0.5f);
        Observer.Instance.Notify(ObserverKeyBaseGameFollow.ON_WIN_GAME);
        Assert.False(ball.isStartGame);
        Assert.False(ball.canMove);
        // The two checks at 2.4 s and 2.7 s bracket the popup's delay after the win.
        game.Host.Advance(2.4f);
        Assert.Null(EngineObject.FindFirstObjectByType<WinDoremiPopup>());
        game.Host.Advance(0.3f);
        var popup = EngineObject.FindFirstObjectByType<WinDoremiPopup>()!;
        Assert.NotNull(popup);
        // The win alone leaves the stored level at 1; it becomes 2 only when the button is
        // clicked.
        Assert.Equal(1, game.StoredLevel);
        game.Host.Advance(1f);
        popup.btnNextLevel.ClickEvent.Invoke();
        Assert.Equal(2, game.StoredLevel);
        // The active scene is already DoReMi, so its name alone would prove nothing. Five walls,
        // the count for level 2, show that the course was rebuilt from the stored level.
        Assert.True(game.Host.RunUntil(() => SceneManager.ActiveScene.Name == ScenesName.DoReMi && EngineObject.FindFirstObjectByType<WallGameDoremiController>()?.LstWallsInit.Count == 5, 10f));
    }

    [Fact]
    public void Going_back_to_the_menu_from_the_win_popup_keeps_the_level()
    {
        using var game = new DoremiHost();
        Observer.Instance.Notify(ObserverKeyBaseGameFollow.ON_WIN_GAME);
        game.Host.Advance(3.5f);
        EngineObject.FindFirstObjectByType<WinDoremiPopup>()!.btnBackSceneMenu.ClickEvent.Invoke();
        Assert.True(game.Host.RunUntil(() => SceneManager.ActiveScene.Name == ScenesName.GameMenu, 10f));
        Assert.Equal(1, game.StoredLevel);
    }

    [Fact]
    public void The_theme_dresses_the_backdrop_walls_and_road()
    {
        using var game = new DoremiHost();
        var road = GameObject("RoadSurface");
        var back = GameObject("Background");
        var brick = game.Walls.LstWallsInit[0].Transform.Find("WallBottom")!;
        Assert.EndsWith("Road", road.GetComponent<Engine.Rendering3D.MeshRenderer>()!.Material.MainTexture!.Name);
        Assert.EndsWith("Background", back.GetComponent<Engine.Rendering3D.MeshRenderer>()!.Material.MainTexture!.Name);
        Assert.EndsWith("Wall", brick.GetComponent<Engine.Rendering3D.MeshRenderer>()!.Material.MainTexture!.Name);
        // The suffix checks above would pass for any theme, so this one looks at the source path
        // to rule one theme out.
        Assert.DoesNotContain("Starlight", road.GetComponent<Engine.Rendering3D.MeshRenderer>()!.Material.MainTexture!.SourcePathOrName());
    }

    /// <summary>
    /// Looks at each root object and then below it, and throws when the name is missing, so callers
    /// never have to handle null.
    /// </summary>
    private static GameObject GameObject(string name)
    {
        foreach (var root in SceneManager.ActiveScene.RootObjects)
        {
            if (root.Name == name) return root;
            if (root.FindChild(name) is { } found) return found;
        }
        throw new InvalidOperationException(name + " not found");
    }
}

internal static class TextureNames
{
    /// <summary>
    /// A texture that is not a Texture2D, or has no source path, is known by its name instead.
    /// </summary>
    public static string SourcePathOrName(this Engine.Rendering.Texture t) => (t as Engine.Rendering.Texture2D)?.SourcePath ?? t.Name;
}
