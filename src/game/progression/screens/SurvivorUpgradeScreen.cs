/*
 * Adds nothing to UpgradeScreen but a concrete class for it.
 */
namespace Whistlestop.Progression.Screens;

public sealed class SurvivorUpgradeScreen : UpgradeScreen;
