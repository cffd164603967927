using Pallowen.Game.Core;

namespace Pallowen.Game.Services;

public sealed class AdManager : SingleInstance<AdManager>
{
    public void Init() { } // PENDING
}
