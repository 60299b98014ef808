namespace Wishnook.Game.Tests.Content;

public partial class ContentCheck
{
    [Fact]
    public void EveryWishHasAScoreAndEveryScoreAWish()
    {
        using var game = PlaySession.InHouse(save => save.AllRoomsOpen());
        var (ids, rows) = (Templates().Select(wish => wish.wishId).ToHashSet(), DatabasesManager.Instance.wishesDatabase.Ids);
        AssertNone(ids.Except(rows).Select(id => $"{id}: no row in the wish scores, so it pays nothing.")
            .Concat(rows.Except(ids).Select(id => $"{id}: a row in the wish scores, but no wish of that id."))
            .Concat(Voiced().Where(wish => wish.score < 1).Select(wish => $"{wish.wishId}: pays {wish.score}, though it is not silent.")));
    }

    // A field that the template sets and SetupWish does not copy is lost on every pet.
    [Fact]
    public void EveryFieldThatATemplateSetsReachesItsWishes()
    {
        using var game = PlaySession.InHouse(save => save.AllRoomsOpen());
        var templates = Templates();
        Assert.Contains(templates, wish => wish is MassageWish);

        AssertNone(templates.SelectMany(template =>
        {
            var (instance, blank) = ((Wish)new Entity("Pet").Add(template.GetType()), (Wish)new Entity("Blank").Add(template.GetType()));
            template.SetupWish(instance);
            return from field in SceneSurvey.FieldsOf(template.GetType())
                   let member = SceneSurvey.AuthoredMember(field)
                   where member is not null && !copiedElsewise.Contains(member.Name)
                   let value = field.GetValue(template)
                   where !Same(value, field.GetValue(blank)) && !Same(value, field.GetValue(instance))
                   select $"{template.wishId}: {template.GetType().Name}.{member.Name} is set on the template but not copied to its wishes.";
        }));
    }

    // Those of devices too, which they hand out silently.
    static List<Wish> Templates() => [.. World.FindAll<Wish>().Where(wish => wish.template is null || wish.template == wish)];

    // As the scheduler deals them: those of the rooms, and the call at a door. Only devices deal silent ones, which pay nothing.
    static IEnumerable<Wish> Voiced()
    {
        var scheduler = WishesManager.Instance;
        return scheduler.wishes.Append(scheduler.openDoorWish!).Select(template =>
        {
            var wish = (Wish)new Entity("Pet").Add(template.GetType());
            template.SetupWish(wish);
            return wish;
        });
    }

    // The score comes from its table; the kinds are read on the template alone.
    static readonly string[] copiedElsewise = [nameof(Wish.score), nameof(Wish.allowedTypes)];

    static bool Same(object? one, object? other) => (one, other) switch
    {
        (string, _) or (_, string) => Equals(one, other),
        (IEnumerable items, IEnumerable others) => items.Cast<object?>().SequenceEqual(others.Cast<object?>()),
        _ => Equals(one, other),
    };
}
