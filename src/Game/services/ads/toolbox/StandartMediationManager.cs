namespace Game.Services;

/// <summary>A name kept for a second mediation manager. It has no behaviour yet.</summary>
public sealed class StandartMediationManager;
