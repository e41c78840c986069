/*
 * Fetches two friend lists from the Graph API, those who play the game and those who can be
 * invited, and hands the result to the caller. Each request adds a one-shot listener to an event
 * and sends its query through Get; the completion handler judges the reply and raises the event,
 * which runs the waiting listeners. The token's permissions must have been read before, or nothing
 * is sent.
 */
using Game.Framework;

namespace Game.Services;

// The friend lists. Of several requests in flight, all are answered by the first reply.
public sealed partial class TovaFB
{
    public event Action<bool, SocialResult?>? RequestFriendsForWhoPlayGameCompleted;

    public event Action<bool, SocialResult?>? RequestFriendsForWhoNotPlayGameCompleted;

    /// <summary>Without the friends permission the action is never called.</summary>
    public void GetFriendsWhoPlayGame(Action<bool, SocialResult?> actionToInvoke)
    {
        if (!HasFriendsPermission)
            return;

        // Subscribed before the query goes out, so that a reply given at once still finds its
        // listener.
        RequestFriendsForWhoPlayGameCompleted += Once;
        Get("me/friends?fields=picture.type(square),name", CompletionHandlerForFriendsWhoPlayGame);

        void Once(bool isSuccessful, SocialResult? result)
        {
            // Removed before the action runs, so an action that asks again adds a fresh listener
            // and this one does not answer twice.
            RequestFriendsForWhoPlayGameCompleted -= Once;
            actionToInvoke(isSuccessful, result);
        }
    }

    /// <inheritdoc cref="GetFriendsWhoPlayGame"/>
    public void GetFriendsWhoNotPlayGame(Action<bool, SocialResult?> actionToInvoke)
    {
        if (!HasFriendsPermission)
            return;

        RequestFriendsForWhoNotPlayGameCompleted += Once;
        Get("me/invitable_friends?fields=id&limit=50", CompletionHandlerForFriendsWhoNotPlayGame);

        void Once(bool isSuccessful, SocialResult? result)
        {
            RequestFriendsForWhoNotPlayGameCompleted -= Once;
            actionToInvoke(isSuccessful, result);
        }
    }

    public void FireRequestFriendsForWhoPlayGameCompleted(bool isSuccessful, SocialResult? result) =>
        RequestFriendsForWhoPlayGameCompleted.SafeInvoke(isSuccessful, result);

    public void FireRequestFriendsForWhoNotPlayGameCompleted(bool isSuccessful, SocialResult? result) =>
        RequestFriendsForWhoNotPlayGameCompleted.SafeInvoke(isSuccessful, result);

    /// <summary>
    /// A null result and one that is not good both log a warning and give false. The handlers pass
    /// the result on either way, so listeners may receive null.
    /// </summary>
    private static bool Check(string step, SocialResult? result)
    {
        if (result is { IsGood: true })
            return true;

        ReportFailure(LogLevels.Warning, step, result);
        return false;
    }

    private void CompletionHandlerForFriendsWhoPlayGame(SocialResult? result) =>
        FireRequestFriendsForWhoPlayGameCompleted(Check(nameof(CompletionHandlerForFriendsWhoPlayGame), result), result);

    private void CompletionHandlerForFriendsWhoNotPlayGame(SocialResult? result) =>
        FireRequestFriendsForWhoNotPlayGameCompleted(Check(nameof(CompletionHandlerForFriendsWhoNotPlayGame), result), result);
}
