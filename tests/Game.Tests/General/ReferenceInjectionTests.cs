/*
 * Tests the filling of fields and properties from registered sources, and the type names and
 * member maps it relies on. A context brings sources, targets or both, and when contexts come or
 * go the targets are filled again from what remains. Target and its Base supply the awkward
 * members: an inherited private field, an array, a number and a property with a private setter.
 */
using Module.General.AutoReferences;

namespace Wishnook.Game.Tests.General;

public class ReferenceInjectionTests : ModuleTest
{
    [Fact]
    public void TargetsFollowTheSourcesAsContextsComeAndGo()
    {
        var target = new Target();
        // The context takes effect on construction, while the scene's has to be handed to the
        // handler.
        var asset = new ScriptableObjectReferencesContext([new("a", typeof(IComparable))], [new(target, ["first", "all"], ["Listed"])]);
        var scene = Place(new SceneReferencesContext { sources = [new("b", typeof(IComparable))] });
        ContextHandler.Add(scene);
        Assert.Equal("a", target.First);
        Assert.Equal(["a", "b"], target.all);
        Assert.Equal(["a", "b"], target.Listed);

        // With a gone, only the scene's b is left to fill the field.
        asset.Dispose();
        _ = new ScriptableObjectReferencesContext([], [new(target, ["first"], [])]);
        Assert.Equal("b", target.First);
        // Loading another scene takes the scene's context with it, so the field is cleared.
        SceneDirector.Load(1);
        Host.Step();
        Assert.Null(target.First);
    }

    /// <summary>
    /// One name is a number, which no reference can fill; the other matches no member at all.
    /// </summary>
    [Theory]
    [InlineData("count", typeof(InvalidOperationException))]
    [InlineData("renamed", typeof(MissingMemberException))]
    public void AMemberThatCannotBeFilledIsAnError(string field, Type error) =>
        Assert.Throws(error, () => new ScriptableObjectReferencesContext([], [new(new Target(), [field], [])]));

    [Fact]
    public void StoredNamesResolveOnlyToOurOwnClasses()
    {
        string name = new SerializedType(typeof(ExampleData.Data));
        // A nested type is joined with a plus sign, and the assembly is given by its short name
        // alone.
        Assert.Equal("Module.General.ExampleData+Data, GeneralModule", name);
        Assert.Equal(typeof(ExampleData.Data), SerializedType.Load(name).Type);
        Assert.Equal("(None)", SerializedType.Load("").ToString());
        // Version belongs to the runtime, so its stored name is refused on loading.
        Assert.Throws<ArgumentException>(() => SerializedType.Load(new SerializedType(typeof(Version))));
    }

    [Fact]
    public void AMapGivesATargetItsAncestorsMembersToo()
    {
        var map = new ReferencesMap
        {
            targetsInfos = [new(typeof(Target), ["all"], []), new(typeof(Base), ["first"], Array.Empty<string>())],
        };
        Assert.True(map.TryGetFieldInfos(typeof(Target), out var members));
        // The second entry names the base class, yet its field is listed for the derived target,
        // after the target's own.
        Assert.Equal(["all", "first"], SerializedTypeConverter.GetPaths(members.FieldInfos));
        Assert.False(map.IsTarget(typeof(string)) || map.IsSource(typeof(Target)));
    }

    [Fact]
    public void ServiceHelpersTellWhatChangedAndCallByElementType()
    {
        List<string> values = ["a", "b"], told = [];
        ServiceUtility.SortValues(values, ["b", "c"], value => told.Add($"+{value}"), value => told.Add($"-{value}"));
        // The open definition is needed so that the helper can bind it to the list's element type,
        // here double.
        var describe = ((Action<List<int>>)Describe).Method.GetGenericMethodDefinition();
        var target = new List<double>();
        ServiceUtility.AutoGenericInvoke(target, typeof(IList<>), describe, null);

        // The list now equals the wanted one, and additions are told before removals.
        Assert.Equal(["b", "c", "+c", "-a"], values.Concat(told));
        Assert.Single(target);
        Assert.Throws<ArgumentException>(() => ServiceUtility.AutoGenericInvoke(1, typeof(IList<>), describe, null));
    }

    static void Describe<T>(List<T> list) => list.Add(default!);

    class Base
    {
        /// <summary>
        /// Starts with a value, so that a later null proves the field was really cleared.
        /// </summary>
        readonly IComparable? first = "unfilled";

        public IComparable? First => first;
    }

    sealed class Target : Base
    {
        public IComparable[] all = [];
        public int count = 1;

        public IList<IComparable> Listed { get; private set; } = [];
    }
}
