using System.Collections.Concurrent;
using Wishnook.Content;

namespace Wishnook.Game.Tests.Content;

/// <summary>Checks the game's content as a whole. A missing piece fails by name. A new kind of check is a new part.</summary>
public partial class ContentCheck
{
    static readonly ConcurrentDictionary<string, SceneSurvey> surveys = [];

    public static TheoryData<string> Scenes => ["Boot", "House", "Forest"];

    [Theory, MemberData(nameof(Scenes))]
    public void EveryRequiredReferenceIsSet(string scene) => AssertNone(Survey(scene).UnsetReferences);

    [Theory, MemberData(nameof(Scenes))]
    public void EveryManagerIsPlacedInItsScene(string scene) => AssertNone(Survey(scene).ImprovisedManagers);

    [Theory, MemberData(nameof(Scenes))]
    public void EveryLabelsTermExists(string scene) =>
        AssertNone(Survey(scene).Terms.Where(term => !WishnookGame.Create().Glossary.Terms.ContainsKey(term)));

    static SceneSurvey Survey(string scene) => surveys.GetOrAdd(scene, SceneSurvey.Of);

    static void AssertNone(IEnumerable<string> faults)
    {
        if (faults.Distinct().ToList() is [_, ..] found)
            Assert.Fail(string.Join(Environment.NewLine, found));
    }
}
