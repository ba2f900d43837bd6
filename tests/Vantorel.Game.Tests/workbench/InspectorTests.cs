/*
 * Feeds the content inspector small broken or minimal files and asserts the exact problems that it
 * reports. Tests that need their own content put it into the folder under a content path before
 * they build the inspector, then call the one check they are about: a level, a JSON text, a route,
 * the catalogue or the search for unused components. Expected messages begin with path and line,
 * so the line breaks inside the test texts are part of the assertions.
 */
using Vantorel.Game.Gameplay;
using Vantorel.Game.Gameplay.Effects;
using Vantorel.Game.Level.Pickups.Goals;
using Vantorel.Workbench.Check;

namespace Vantorel.Game.Tests.Workbench;

public sealed class InspectorTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so this read happens again before
    /// each one.
    /// </summary>
    readonly FolderContent m_content = Repository.ReadContent();

    [Theory]
    [InlineData("{coin: [0, 0], SpriteRenderer: {sprite: logoo}}", "unknown art 'logoo'; did you mean 'logo'?")]
    [InlineData("{ball: [0, 0], m_audioJump: jumpp}", "unknown sound 'jumpp'; did you mean 'jump'?")]
    [InlineData("{ball: [0, 0], m_animGetAdsCoin: 3_lauhg}", "has no clip '3_lauhg'; did you mean '3_laugh'?")]
    [InlineData("{door: [0, 0], m_key: gaet}", "gives the trigger key 'gaet'; did you mean 'gate'?")]
    [InlineData("{key: [0, 0], m_key: ''}", "would raise the empty key")]
    [InlineData("{coin: [2e9, 0]}", "'2e9' is too large")]
    [InlineData("{string: [0, 0], count: 2000000000}", "it makes more than 50000 entities")]
    public void ABrokenPieceIsReportedAtItsLineOfTheLevel(string piece, string problem)
    {
        ContentFile level = m_content.Put(
            "levels/broken.yaml",
            $"extends: level-spring\npieces:\n  - {{key: [0, 0], m_key: gate}}\n  - {piece}"
        );
        using Inspector inspector = new(m_content);

        // Single also proves that the three sound lines above the piece raise no problem of their
        // own.
        string message = Assert.Single(inspector.Check(level)).Message;
        Assert.StartsWith("levels/broken.yaml:4: ", message);
        Assert.Contains(problem, message);
    }

    [Theory]
    [InlineData(
        "store",
        "{\"coin_skins\": [\n  {\"skin\": \"10\", \"price\": \"500\"}]}",
        2,
        "$.coin_skins[0].price should be a whole number"
    )]
    [InlineData("store", "{\"premium_skins\":\n  {\"skin\": \"1\"}}", 2, "$.premium_skins should be a list")]
    [InlineData("store", "{\"unique_skins\": null}", 1, "unique_skins may not be null")]
    [InlineData("store", "[]", 1, "$ should be an object")]
    [InlineData("remote", "{\"A\": 1,\n \"B\": 2,}", 2, "The JSON object contains a trailing comma")]
    [InlineData(
        "remote",
        "{\"SHOW_NO_INTERNET\": false,\n \"SHOW_NO_INTERNT\": false}",
        2,
        "'SHOW_NO_INTERNT' is no remote value"
    )]
    [InlineData(
        "remote",
        "{\n\n \"NOT_BACK_TO_MAIN\": true}",
        3,
        "'NOT_BACK_TO_MAIN' should be a whole number, not true"
    )]
    [InlineData(
        "remote",
        "{\"SHOW_NO_INTERNET\": false,\n \"CHEST_REWARD\": -1000}",
        2,
        "'CHEST_REWARD' should be from 0 to"
    )]
    public void AJsonTextIsReadAsTheGameReadsIt(string key, string text, int line, string problem)
    {
        ContentFile file = m_content.Put($"config/{key}.json", text);
        using Inspector inspector = new(m_content);

        Assert.StartsWith($"config/{key}.json:{line}: {problem}", Assert.Single(inspector.Check(file)).Message);
    }

    [Fact]
    public void ARouteMayNameOnlyWhatALevelOrATemplateHolds()
    {
        // The route is checked by its path on disk, so it needs a real file, unlike the content
        // that the other tests put in memory.
        string folder = Directory.CreateTempSubdirectory("vantorel-").FullName;
        string path = Path.Combine(folder, "tutorial.route");
        File.WriteAllText(
            path,
            "right until coin.x > 3\nwait until tripwrie.gone\nclick main-panel/button-chest#2\nclick button-clam\n"
        );
        using Inspector inspector = new(m_content);

        // The spread runs the whole check here. A query left lazy would only run after the folder
        // is deleted.
        string[] problems = [.. inspector.CheckRoute(path).Select(problem => problem.Message)];
        Directory.Delete(folder, recursive: true);

        Assert.Collection(
            problems,
            problem => Assert.EndsWith("tutorial.route:2: nothing is named 'tripwrie'", problem),
            problem =>
                Assert.EndsWith(
                    "tutorial.route:4: nothing is named 'button-clam'; did you mean 'button-claim'?",
                    problem
                )
        );
    }

    [Fact]
    public void EveryLevelOfTheCatalogueNeedsAFileAndARoute()
    {
        // This level has a file but no route, 'lost' below has no file, and the tutorial has both
        // and must stay unmentioned.
        m_content.Put("levels/bare.yaml", "extends: level-spring");
        m_content.Put(
            "config/game.yaml",
            """
            type: GameConfigObject
            worlds: [levels: [levelPath: tutorial, levelPath: bare]]
            stickLevels: [level: {levelPath: lost}]
            """
        );
        using Inspector inspector = new(m_content);

        Assert.Equal(
            [
                "levels/bare.yaml:1: a catalogue level needs a route: write bare.route beside it",
                "config/game.yaml:3: the level 'lost' has no file in content/levels",
            ],
            inspector.CheckCatalogue().Select(problem => problem.Message)
        );
    }

    [Fact]
    public void AComponentIsUsedOnlyIfReferencesLeadToItFromTheLaunchOrTheCatalogue()
    {
        // The catalogue shrinks to one level without pieces of its own, so a component that only
        // other levels place, such as ObjectHome, is no longer reached.
        m_content.Put("config/game.yaml", "{type: GameConfigObject, worlds: [levels: [levelPath: bare]]}");
        m_content.Put("levels/bare.yaml", "extends: level-spring");
        using Inspector inspector = new(m_content);

        List<Type> unused = [.. inspector.UnusedComponents()];

        Assert.Contains(typeof(ObjectHome), unused);
        Assert.DoesNotContain(typeof(EffectDead), unused); // a template that the ball names
        Assert.DoesNotContain(typeof(LevelManager), unused); // behind two references that load late
    }
}
