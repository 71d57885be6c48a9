/*
 * Closes the generic provider over the counters' view, adding nothing itself.
 */
using Whistlestop.Foundation.Data;

namespace Whistlestop.Progression.Hud;

public sealed class InventoryViewProvider : DataProvider<InventoryViewUI>;
