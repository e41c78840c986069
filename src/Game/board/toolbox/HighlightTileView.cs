namespace Game.HexBoard;

/// <summary>Switches the graphic on its node between the look of a target and that of the chosen cell.</summary>
public sealed class HighlightTileView(Material movableMaterial, Material currentMaterial) : Component
{
    private Graphic Renderer => field ??= Node.Get<Graphic>();

    public void SetMovableMaterial() => Renderer.Material = movableMaterial with { };

    public void SetCurrentMaterial() => Renderer.Material = currentMaterial;
}
