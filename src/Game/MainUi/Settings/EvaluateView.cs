/*
 * Reveals the star images one after another and takes no rating until the last one is visible.
 * QelStep2_AllDone hides them and queues the reveals, ShowStar sets canTouch, and ClickStar checks
 * it before acting. A rating of 5 opens the store, 1 to 4 push FeedbackView, and both record the
 * review and close the panel.
 */
namespace Anvilmarch.Game;

/// <summary>Asks for a rating: five stars lead to the store, fewer to the feedback form.</summary>
public sealed class EvaluateView : StillPanel
{
    private const float FirstStarSeconds = 0.5f;
    private const float SecondsBetweenStars = 0.15f;
    private const int TopRating = 5;

    public List<UiImage> images = [];
    public SceneObject obj_finger = null!;

    private readonly List<UiButton> stars = [];
    private bool canTouch;

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton("btn_close");
        BindButton("btn_9_yellow");
        for (var rating = 1; rating <= TopRating; rating++)
            stars.Add(BindButton($"img_ratestar{rating}"));
    }

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        obj_finger.SetActive(false);
        foreach (var (index, image) in images.Index())
        {
            image.Object.SetActive(false);
            // The interval grows with the index: 0.5 for the first image, 0.65 for the second, 0.8
            // for the third.
            GetSequence().AppendInterval(FirstStarSeconds + index * SecondsBetweenStars).AppendCallback(() => ShowStar(image));
        }

        Models.Get<PlayerModel>().UpdateShowReviewTime();
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        // The buttons were bound in rating order, so index 2 means three stars.
        if (stars.Contains(button))
            ClickStar(stars.IndexOf(button) + 1);
        else if (name == "btn_close")
            CloseSelf();
    }

    private static void OpenStoreReview()
    {
        if (Device.Platform == PlatformKind.Android)
            SDK_Engine2Android.Ins.OpenGoogleReward();
        else
            Device.OpenUrl(GameSettings.Current.StoreAddress);

        Qel.Log("5 star");
    }

    private void ShowStar(UiImage image)
    {
        image.Object.SetActive(true);
        // True just for the last image in the list, which unlocks the stars and shows the finger.
        canTouch = image == images[^1];
        obj_finger.SetActive(canTouch);
    }

    private void ClickStar(int rating)
    {
        if (!canTouch)
            return;

        // Set before the branch, so a low rating counts as a review too.
        Models.Get<PlayerModel>().SetShowReview(true);
        if (rating == TopRating)
            OpenStoreReview();
        else
            QelUIManager.Ins.PushQelPanel<FeedbackView>();

        CloseSelf();
    }
}
