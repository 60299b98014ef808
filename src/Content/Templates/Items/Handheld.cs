namespace Wishnook.Content.Templates;

/// <summary>Makes things that the player can pick up.</summary>
/// <example><code>
/// Handheld.Place(new Bottle { itemName = "Items/bottle", applyAnim = Pour }, Model, Grip.Fist(new(0, 0.1f, 0)), site, room);
/// </code></example>
public static class Handheld
{
    /// <summary>Puts an item at its home, to which it returns when the player is away.</summary>
    /// <param name="model">Stands on its origin, and has at least one solid shape.</param>
    public static T Place<T>(T item, Model model, Grip grip, Site home, Entity? parent = null, PhysicsMaterial? material = null)
        where T : Item
    {
        Build(item, model, grip, home.Place(model.Name, parent), material);
        item.Entity.Add<ReturnToPosition>();
        return item;
    }

    /// <summary>Makes <paramref name="entity"/> an item with no home, as for a template. It keeps still until it is first let go.</summary>
    public static T Build<T>(T item, Model model, Grip grip, Entity entity, PhysicsMaterial? material = null) where T : Item
    {
        entity.Layer = Layers.Item;
        model.AddTo(entity);
        if (entity.GetAllInChildren<Collider>() is not [_, ..] colliders)
            throw new ArgumentException($"{model.Name} has no solid shape to be picked up by.", nameof(model));
        colliders.ForEach(collider => collider.Material = material);
        entity.Add(new RigidBody { IsKinematic = true, Mass = 0.4f });
        grip.Fit(item);
        if (item._interactiveItemType == InteractiveItemType.None)
            item._interactiveItemType = InteractiveItemType.WishItem;
        return entity.Add(item);
    }
}
