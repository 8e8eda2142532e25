namespace Tessarine.Engine.Events;

public sealed partial class EventSystem
{
    private readonly Stack<List<Component>> spareLists = new();

    /// <summary>The nearest object, from <paramref name="start"/> up to the root, with an enabled handler of type <typeparamref name="T"/>.</summary>
    private static GameObject? FindHandler<T>(GameObject? start) where T : class
    {
        if (start is null || !start.ActiveInHierarchy)
        {
            return null;
        }

        for (var o = start; o is not null; o = o.Parent)
        {
            var comps = o.ComponentList;
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is T && comps[i].IsActiveAndEnabled)
                {
                    return o;
                }
            }
        }

        return null;
    }

    /// <summary>Runs <paramref name="call"/> on every enabled handler of type <typeparamref name="T"/> on <paramref name="obj"/>; a throwing handler is reported and the rest still run.</summary>
    private void Execute<T, TArg>(GameObject? obj, TArg arg, Action<T, TArg> call) where T : class
    {
        if (obj is null || !obj.ActiveInHierarchy)
        {
            return;
        }

        // A snapshot, because handlers may add, remove or destroy components while they run.
        var handlers = spareLists.Count > 0 ? spareLists.Pop() : new List<Component>(4);
        var comps = obj.ComponentList;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is T && comps[i].IsActiveAndEnabled)
            {
                handlers.Add(comps[i]);
            }
        }

        for (var i = 0; i < handlers.Count; i++)
        {
            var c = handlers[i];
            if (!c.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                call((c as T)!, arg);
            }
            catch (Exception e)
            {
                world.Errors.Report(e, c.Name);
            }
        }

        handlers.Clear();
        spareLists.Push(handlers);
    }
}
