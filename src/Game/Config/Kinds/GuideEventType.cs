namespace Anvilmarch.Game;

/// <summary>What a tutorial step does, or the event that starts its chain.</summary>
public enum GuideEventType
{
    msg = 0,
    click_room = 1,
    select_facility = 2,
    click_btn = 3,
    camera_room = 4,
    camera_obj = 5,
    special = 6,
    panel_first_open = 7,
    only_show = 8,
    get_task_reward = 9,
    show_btn = 10,
    show_view = 11,
    close_view = 12,
    gotonext = 13,
    newScene = 14,
    click_target_btn = 15,
    wait_time = 16,
    special_click = 17,
    SkillMap = 18,
    OfferReward = 19,
    Manager = 20,
    NextChapter = 21,
    Dungeon = 22,
    DungeonEnd = 23,
    FirstBoss = 24,
}
