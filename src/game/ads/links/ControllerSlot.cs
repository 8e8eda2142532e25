using Tessarine.Engine;

namespace Tessarine.Ads;

/// <summary>The single-instance rule of the ad and consent controllers: the first live one keeps its slot.</summary>
internal static class ControllerSlot
{
    /// <summary>
    /// Puts <paramref name="self"/> in <paramref name="slot"/>, unless another controller there is still alive, in which case
    /// this later copy destroys its own object. Returns whether <paramref name="self"/> holds the slot.
    /// </summary>
    public static bool Claim<T>(ref T? slot, T self)
        where T : Component
    {
        if (slot.Alive() && !ReferenceEquals(slot, self))
        {
            GameObject.Destroy(self.GameObject);
            return false;
        }

        slot = self;
        return true;
    }
}
