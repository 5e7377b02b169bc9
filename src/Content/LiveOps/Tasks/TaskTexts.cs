namespace Anvilmarch.Content;

/// <summary>
/// The texts of the main tasks. The game puts only a name ({0}) into a task's text, so each target number (#) gets a text
/// of its own here. Languages are in the order of the text table's columns.
/// </summary>
public static class TaskTexts
{
    private static readonly Dictionary<TaskType, string[]> Patterns = new()
    {
        [TaskType.CollectTask] =
        [
            "赚取金币", "賺取金幣", "Earn money", "Заработайте денег", "Ganhe dinheiro", "Gana dinero",
            "Gagnez de l'argent", "Verdiene Geld", "หาเงิน", "Kumpulkan uang", "コインを稼ぐ", "골드 획득",
        ],
        [TaskType.Designated_Facility_Upgrade] =
        [
            "{0}升到#级", "{0}升到#級", "{0} to Lv. #", "{0} до ур. #", "{0} no nv. #", "{0} a nv. #",
            "{0} au niv. #", "{0} auf Stufe #", "อัป{0}ถึงเลเวล #", "{0} ke Lv. #", "{0} Lv.#", "{0} Lv.# 달성",
        ],
        [TaskType.PassLevel] =
        [
            "到达第#关", "到達第#關", "Reach stage #", "Дойдите до этапа #", "Chegue à fase #", "Llega a la fase #",
            "Atteignez l'étape #", "Erreiche Etappe #", "ไปถึงด่าน #", "Capai tahap #", "ステージ#に到達", "스테이지 # 도달",
        ],
        [TaskType.KillMonster] =
        [
            "击败#个怪物", "擊敗#個怪物", "Defeat # monsters", "Одолейте монстров: #", "Derrote # monstros", "Derrota a # monstruos",
            "Battez # monstres", "Besiege # Monster", "กำจัดมอนสเตอร์ # ตัว", "Kalahkan # monster", "モンスターを#体倒す", "몬스터 #마리 처치",
        ],
        [TaskType.Manager_Upgrade] =
        [
            "主管总等级达到#", "主管總等級達到#", "Reach # manager levels", "Уровней у менеджеров: #", "Some # níveis de gerente",
            "Suma # niveles de gerente", "Cumulez # niveaux de gérant", "Erreiche # Managerstufen", "เลเวลผู้จัดการรวม #",
            "Total level manajer #", "マネージャー合計Lv.#", "매니저 레벨 합계 #",
        ],
        [TaskType.PlayerLevel] =
        [
            "玩家达到#级", "玩家達到#級", "Reach player level #", "Достигните уровня #", "Alcance o nível #", "Alcanza el nivel #",
            "Atteignez le niveau #", "Erreiche Spielerstufe #", "ไปถึงเลเวลผู้เล่น #", "Capai level pemain #", "プレイヤーLv.#に到達",
            "플레이어 Lv.# 달성",
        ],
        [TaskType.OpenChest] =
        [
            "开启#个宝箱", "開啟#個寶箱", "Open # chests", "Откройте сундуки: #", "Abra # baús", "Abre # cofres",
            "Ouvrez # coffres", "Öffne # Truhen", "เปิดหีบ # ใบ", "Buka # peti", "宝箱を#個開ける", "상자 #개 열기",
        ],
        [TaskType.CollectGems] =
        [
            "从宝箱获得宝石", "從寶箱獲得寶石", "Find gems in chests", "Найдите самоцветы в сундуках", "Ache gemas em baús",
            "Halla gemas en cofres", "Trouvez des gemmes", "Finde Edelsteine in Truhen", "หาอัญมณีจากหีบ",
            "Temukan permata di peti", "宝箱で宝石を集める", "상자에서 보석 획득",
        ],
        [TaskType.CollectMedals] =
        [
            "收集勋章", "收集勳章", "Collect medals", "Соберите медали", "Colete medalhas", "Reúne medallas",
            "Gagnez des médailles", "Sammle Medaillen", "สะสมเหรียญตรา", "Kumpulkan medali", "メダルを集める", "훈장 수집",
        ],
        [TaskType.Activate_Mapskill] =
        [
            "学习{0}", "學習{0}", "Learn {0}", "Изучите: {0}", "Aprenda {0}", "Aprende {0}",
            "Apprenez {0}", "Lerne {0}", "เรียนรู้{0}", "Pelajari {0}", "{0}を習得", "{0} 습득",
        ],
        [TaskType.DungeonLevel] =
        [
            "通关地牢第#层", "通關地牢第#層", "Clear dungeon level #", "Пройдите подземелье #", "Vença a masmorra #", "Supera la mazmorra #",
            "Terminez le donjon #", "Schaffe Verlies #", "ผ่านดันเจี้ยนชั้น #", "Tamatkan dungeon #", "ダンジョン#階をクリア", "던전 #층 클리어",
        ],
    };

    public static StringConfig Of(TaskGoal goal)
    {
        var row = new StringConfig();
        var shown = Shown(goal);
        row.Init([goal.TextKey, .. Patterns[goal.Type].Select(pattern => WithNumber(pattern, shown))]);
        return row;
    }

    /// <summary>
    /// The number that the text names. Dungeon levels are counted over all chapters, but the dungeon calls them by their
    /// place in the chapter, and so does the task: the fifth chapter's first level is level 1 there, not level 16.
    /// </summary>
    private static double Shown(TaskGoal goal) =>
        goal.Type == TaskType.DungeonLevel && DungeonStage.All.FirstOrDefault(stage => stage.Id == goal.Need) is { } stage
            ? stage.Number
            : goal.Need;

    /// <summary>A no-break space keeps the number on the line of the word before it.</summary>
    private static string WithNumber(string pattern, double need) => pattern.Replace(" #", "\u00A0#").Replace("#", $"{need}");
}
