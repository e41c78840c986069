namespace Game.Services;

/// <summary>The kind of a store product. The configuration holds the number, and the game server is sent the name.</summary>
public enum TovaProductType
{
    None = 0,
    Pack1 = 1,
    Pack2 = 2,
    Pack3 = 3,
    Pack4 = 4,
    Pack5 = 5,
    NeuronPack1 = 11,
    NeuronPack2 = 12,
    NeuronPack3 = 13,
    NeuronPack4 = 14,
    NeuronPack5 = 15,
    NeuronPack6 = 16,
    RemoveAds = 21,
}
