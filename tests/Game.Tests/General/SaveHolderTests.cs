/*
 * Checks how a DataSaveHolder keeps its data as JSON text in Prefs: stored fields win over
 * defaults, unusable text gives way to defaults, and a type name in the text cannot bring in a
 * foreign object. Each case saves through one object and loads through a second one built on the
 * same key.
 */
namespace Wishnook.Game.Tests.General;

public class SaveHolderTests : ModuleTest
{
    const string Defaults = """{"$type":"Module.General.ExampleData+Data, GeneralModule","health":0,"name":"","listStrings":[]}""";

    [Fact]
    public void StoredFieldsReplaceTheDefaults()
    {
        Prefs.SetInt("Health", 5);
        _ = new ExampleData { ListStr = ["a"] };
        // The default health comes from this pref, so 9 would show through if the stored 5 did not
        // win.
        Prefs.SetInt("Health", 9);
        Host.Restart();

        var loaded = new ExampleData();
        Assert.Equal((5, "a"), (loaded.Health, Assert.Single(loaded.ListStr)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{broken")]
    [InlineData("[1]")]
    [InlineData("""{"health":"many"}""")]
    [InlineData("""{"$type":"System.Diagnostics.Process, System.Diagnostics.Process"}""")]
    [InlineData("""{"$type":"Module.General.GUILogs, GeneralModule"}""")]
    public void DamagedOrForeignDataGivesTheDefaults(string stored)
    {
        Prefs.SetString("TestKey", stored);
        _ = new ExampleData();
        // Building the object is enough to write the defaults back over the bad text.
        Assert.Equal(Defaults, Prefs.GetString("TestKey"));
    }

    [Fact]
    public void NestedObjectsComeBackButAnOpenFieldLetsNoStrangerIn()
    {
        new Holder().Change(data => data.places["home"] = new(1, 2));
        Assert.Equal(new(1, 2), new Holder().Data.places["home"]);

        // The field is declared as object, so the saved type name alone decides what would be
        // built, and it loads as null.
        new Holder().Change(data => data.anything = new ExampleData.Data());
        Assert.Null(new Holder().Data.anything);
    }

    sealed class Layout : DataSaveHolderData
    {
        public Dictionary<string, Vector2> places = [];
        public object? anything;
    }

    sealed class Holder : DataSaveHolder<Layout>
    {
        public Layout Data => data;

        protected override string PrefsKey => "Layout";

        public void Change(Action<Layout> change)
        {
            change(data);
            SaveData();
        }
    }
}
