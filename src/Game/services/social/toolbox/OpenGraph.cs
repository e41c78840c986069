namespace Game.Services;

public enum FacebookRequestTypes
{
    SendInvitation = 0,
}

/// <summary>The game has registered no actions with Facebook.</summary>
public enum FacebookActionTypes;

/// <summary>The game has registered no objects with Facebook.</summary>
public enum FacebookAssociatedObjects;

/// <summary>What a player did, and to what.</summary>
public sealed record OpenGraphObjectInfo(
    FacebookActionTypes FacebookActionType, FacebookAssociatedObjects FacebookAssociatedObject);

/// <summary>The texts of a request to friends.</summary>
public sealed record FacebookRequestOpenGraph(string RequestName, string RequestDesc, OpenGraphObjectInfo? FacebookAction = null);

/// <summary>An action to post, and the address of the page that describes its object.</summary>
public sealed class FacebookShareOpenGraph(OpenGraphObjectInfo openGraphObjectInfo)
{
    public string ReturnUrl { get; set; } = "";

    public OpenGraphObjectInfo OpenGraphObjectInfo => openGraphObjectInfo;

    public void QueryBuilder(string userName, string openGraphServerUrl, string openGraphObjectString, bool isPost)
    {
        if (string.IsNullOrEmpty(userName))
            return;

        var name = isPost ? Uri.EscapeDataString(userName) : userName.Replace(" ", "", StringComparison.Ordinal);
        ReturnUrl = $"{openGraphServerUrl}/{OpenGraphObjectInfo.FacebookAssociatedObject}?name={name}{openGraphObjectString}";
    }
}
