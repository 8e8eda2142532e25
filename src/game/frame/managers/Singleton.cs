using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>
/// The base of the game's managers: one component of each manager type per running game, reached through <see cref="Instance"/>.
/// </summary>
/// <remarks>
/// The slot takes the first manager created; a later one destroys its own object in its creation step. A manager found by
/// <see cref="Instance"/> before its own creation step ran keeps its place. Managers with a creation step of their own override
/// <see cref="Awake"/> without calling the base, and then never claim the slot themselves.
/// </remarks>
/// <typeparam name="T">The manager's own type.</typeparam>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private sealed class Slot
    {
        public T? Holder;
    }

    /// <summary>The manager: the one in the slot, else the first active one in the loaded scenes, else a new one on a new object.</summary>
    public static T Instance
    {
        get
        {
            var slot = WorldLocal<Slot>.Current;
            if (slot.Holder.Alive())
            {
                return slot.Holder;
            }

            var found = World.Current.FindObjectOfType<T>();
            if (found is not null)
            {
                slot.Holder = found;
                return found;
            }

            // Creating the component runs its creation step, which claims the slot in the ordinary case.
            var made = new GameObject(typeof(T).Name).AddComponent<T>();
            slot.Holder = made;
            return made;
        }
    }

    /// <summary>The manager when one is in the slot or active in the loaded scenes, without making one.</summary>
    public static T? Existing
    {
        get
        {
            var slot = WorldLocal<Slot>.Current;
            if (slot.Holder.Alive())
            {
                return slot.Holder;
            }

            var found = World.Current.FindObjectOfType<T>();
            if (found is not null)
            {
                slot.Holder = found;
            }

            return found;
        }
    }

    /// <summary>Claims the slot, or destroys this duplicate's object when another manager holds it.</summary>
    protected override void Awake() => ClaimSlot();

    /// <summary>The shared creation step: an empty slot takes this manager; a slot held by another makes this one's object go.</summary>
    protected void ClaimSlot()
    {
        var slot = WorldLocal<Slot>.Current;
        if (!slot.Holder.Alive())
        {
            slot.Holder = (T)this;
        }
        else if (!ReferenceEquals(slot.Holder, this))
        {
            GameObject.Destroy(GameObject);
        }

        GameObject.Name = slot.Holder.GameObject.Name;
    }
}
