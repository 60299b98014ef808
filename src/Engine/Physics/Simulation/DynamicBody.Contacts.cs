using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Wishnook.Engine.Physics;

// What the body has struck.
internal sealed partial class DynamicBody
{
    const float SlowestBounce = 1;

    readonly List<Collider> touching = [];
    readonly List<Collider> touched = [];

    public void ReportContacts()
    {
        if (!body.IsActive || Entity.Get<IContactListener>() is null)
            return;
        touched.Clear();
        touched.AddRange(touching);
        touching.Clear();
        foreach (var arbiter in body.Contacts)
        {
            if (Other(arbiter).Tag is Collider other && !touching.Contains(other) && (touched.Contains(other) || Push(arbiter) != default))
                touching.Add(other);
        }

        foreach (var collider in touching)
        {
            for (var i = 0; !touched.Contains(collider) && i < Entity.Components.Count; i++)
            {
                if (Entity.Components[i] is IContactListener listener and Component { IsActive: true })
                    Log.Guard((listener, collider), static contact => contact.listener.OnContact(contact.collider));
            }
        }
    }

    // Not left to the solver: it brakes a fast body just short of a surface, which leaves no speed to bounce with.
    void Bounce(Vector3 arrival)
    {
        foreach (var arbiter in body.Contacts)
        {
            var bounce = MathF.Max(Dynamics.MaterialOf(body).Bounce, Dynamics.MaterialOf(Other(arbiter)).Bounce);
            var normal = Push(arbiter).Normalized;
            var approach = -Vector3.Dot(arrival, normal);
            if (bounce > 0 && approach > SlowestBounce)
                body.Velocity += (JVector)(normal * MathF.Max(0, approach * bounce - Vector3.Dot(body.Velocity, normal)));
        }
    }

    SolverBody Other(Arbiter arbiter) => arbiter.Body1 == body ? arbiter.Body2 : arbiter.Body1;

    /// <summary>The impulse on this body; zero for a contact that the solver merely expects.</summary>
    Vector3 Push(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        ReadOnlySpan<ContactData.Contact> contacts = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        var push = Vector3.Zero;
        for (var i = 0; i < contacts.Length; i++)
        {
            // The upper four bits mark the contacts that took part in the step.
            if ((data.UsageMask & (1 << (4 + i))) != 0)
                push += (Vector3)contacts[i].Normal * contacts[i].Impulse;
        }

        return arbiter.Body1 == body ? -push : push;
    }
}
