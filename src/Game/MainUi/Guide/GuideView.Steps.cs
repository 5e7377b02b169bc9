/*
 * Carries out the table's ordinary steps. Show picks a handler by event type and passes it the
 * step's values, which are text and are parsed here. Handlers that need the player place the
 * highlight and store the tap's action in curBtnEvent, directly or through the AwaitTap helpers;
 * the others act and call Done straight away. Targets are looked up afresh in the open panels and
 * production lines, and one that is missing sends the step to Abandon.
 */
namespace Anvilmarch.Game;

// The plain steps: pointing at rooms, buttons and cards, and opening or closing panels.
public sealed partial class GuideView
{
    private static QelUIManager Panels => QelUIManager.Ins;

    /// <summary>
    /// Returns null when the main view is not open, has no task strip among its children, or the
    /// index lies outside the strip's cards.
    /// </summary>
    private static GameMainTaskItem? GetTaskListByIdx(int idx) =>
        Panels.GetPanel<GameMainView>()?.GetChild().OfType<GameMainTaskView>().FirstOrDefault()?.items.ElementAtOrDefault(idx);

    /// <summary>
    /// The query is lazy: nothing is searched until a caller enumerates it, and FirstOrDefault
    /// stops at the first match. Each call searches the lines again, so newly built rooms are
    /// found.
    /// </summary>
    private static IEnumerable<T> InLines<T>() where T : class =>
        MainManager.Ins.productionMgr.list_production.SelectMany(line => line.Object.GetAllInChildren<T>());

    private static Obj_Processing? FindStation(int roomId) =>
        InLines<Obj_Processing>().FirstOrDefault(room => room.RoomId == roomId);

    private static Obj_Barracks? FindBarracks(int roomId) =>
        InLines<Obj_Barracks>().FirstOrDefault(room => room.RoomId == roomId);

    private static void OpenShopBoxes() => Panels.PushQelPanel<ShopView>(new ShopViewUIData { type = ShopType.boxes });

    /// <summary>
    /// Start-up hides the centre of the main screen, and a restart can resume after the step that showed it again, so a
    /// step that points into it shows it first.
    /// </summary>
    private static void ShowMainScreenCentre() => QelEventSystem.Ins.TriggerEvent(Q_QelConciseGameView, true);

    private void Show(Guide step)
    {
        var values = step.Values;
        switch (step.G_EventType)
        {
            case GuideEventType.msg:
                ShowGuide_Msg(values, step);
                break;
            case GuideEventType.click_room:
                ShowGuide_click_room(int.Parse(values[0]));
                break;
            case GuideEventType.click_btn:
                // The third value is the number of presses and may be absent or empty. Two values,
                // or a third of "", give 1; a third of "3" gives 3.
                ShowGuide_click_btn(values[0], values[1], values is [_, _, not "" and var presses, ..] ? int.Parse(presses) : 1);
                break;
            case GuideEventType.get_task_reward:
                ShowGuide_select_task(int.Parse(values[0]), values[1]);
                break;
            case GuideEventType.show_btn:
                ShowGuide_ShowBtn(values[0]);
                break;
            case GuideEventType.show_view:
                ShowGuide_ShowView(values[0]);
                break;
            case GuideEventType.close_view:
                ShowGuide_CloseView(values[0]);
                break;
            case GuideEventType.wait_time:
                // Nothing is shown for this type; the pause before the next step is the whole
                // step.
                Done(float.Parse(values[0]));
                break;
            case GuideEventType.special:
                ShowGuide_Special(values);
                break;
            default:
                Qel.Log("当前引导类型 ", step.G_EventType);
                Abandon("handler for its type");
                break;
        }
    }

    private void ShowGuide_click_room(int roomId)
    {
        // Stations are searched before barracks, so if both had the same room id the station would
        // be chosen.
        if ((FindStation(roomId)?.ObjPos ?? FindBarracks(roomId)?.ObjPos) is not { } anchor)
        {
            Abandon($"room {roomId}");
            return;
        }

        AwaitTapInWorld(anchor, anchor.Position, () =>
        {
            // The step completes once the panel reports that it is there, not at the tap, so that
            // a following step can point into it. If the function is not open yet, Abandon below
            // completes the step instead.
            var opened = InThisStep(() => Done(Long));
            Panels.PushQelPanel<FacilityUpgradeView>(new FacilityUIData { roomId = roomId }, _ => opened());
            if (!OpenFunction.IsOpen(nameof(FacilityUpgradeView)))
                Abandon("way into the room's panel");
        });
    }

    private void ShowGuide_click_btn(string panelName, string path, int presses)
    {
        if (panelName == nameof(GameMainView))
            ShowMainScreenCentre();

        // The panel must already be open. The step does not open it, and a path that leads to no
        // button counts as missing too.
        if (Panels.GetPanel(panelName)?.Object.Find(path)?.Get<UiButton>() is not { } button)
        {
            Abandon($"button {path} in an open {panelName}");
            return;
        }

        // A background lies behind its whole panel, so the finger points below the content rather than into it.
        var place = path == BackgroundName ? Vector3.UnitY * -Device.ScreenSize.Y / 3 : PlaceOf(button.Object);
        DisplayEveryThing(place, true);
        // AwaitTap is not used here because it drops its action after one tap, while this step may
        // need several.
        curBtnEvent = () =>
        {
            // With presses at 3, the first two taps only click the button, and the third also
            // hides the highlight and completes the step. Three taps on the background count as
            // one press, as they invoke this same action.
            if (--presses <= 0)
            {
                HideHighlight();
                Done(Long);
            }

            button.Click();
        };
    }

    private void ShowGuide_select_task(int index, string action)
    {
        ShowMainScreenCentre();
        // The pattern asks for a card and for a task on it; an empty card is treated like a
        // missing one.
        if (GetTaskListByIdx(index) is not { TaskData: { } task } card)
        {
            Abandon($"task card {index}");
            return;
        }

        // After a restart the card may hold another task, and claiming an unfinished one would throw it away.
        if (action == "GetReward" && !task.IsComplete)
        {
            Abandon("finished task to claim");
            return;
        }

        // An unknown action leaves the button null. The card is still highlighted, and its tap
        // completes the step without clicking anything.
        var button = action switch
        {
            "GetReward" => card.img_9_misson04,
            "TaskData" => card.img_9_misson02,
            _ => null,
        };
        AwaitTapOn(card.Object, Long, () => button?.Click());
    }

    private void ShowGuide_ShowBtn(string group)
    {
        if (group == "GameMain")
            ShowMainScreenCentre();

        // Groups other than "GameMain" change nothing and just pass on after the short pause.
        Done(Instant);
    }

    private void ShowGuide_ShowView(string view)
    {
        switch (view)
        {
            case "Gift_PremiumPack":
                Done(Instant);
                break;
            case "ShowViewBox":
                OpenShopBoxes();
                Done(Long);
                break;
            case nameof(NextChallengeView):
                // Pushed only when it is not open yet, so that the step does not stack a second
                // copy.
                if (Panels.GetPanel<NextChallengeView>() is null)
                    Panels.PushQelPanel<NextChallengeView>();

                Done(Instant);
                break;
            default:
                Abandon($"view {view}");
                break;
        }
    }

    private void ShowGuide_CloseView(string panelName)
    {
        // A panel that is already closed is no reason to abandon the step, as the wanted state has
        // been reached.
        if (Panels.GetPanel(panelName) is { } panel)
            Panels.CloseQelPanel(panel);

        Done(Long);
    }
}
