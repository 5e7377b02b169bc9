/*
 * Checks when records handed to `QSaveManager` are really written, and how time away from the game
 * is counted. `Save` only queues a record and `Load` shows what has been written, so each test
 * compares the two around a wait, an absence or a restart.
 */
namespace Anvilmarch.Tests;

public sealed class SavingTests : IDisposable
{
    private readonly Playthrough game = Playthrough.InChapter(1);

    private static QSaveManager Saves => QSaveManager.Ins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_latest_record_is_written_once_the_writer_is_no_longer_held()
    {
        Saves.StopSave = true;
        Saves.Save(new Note { number = 1 });
        Saves.Save(new Note { number = 2 });
        game.Wait(3);
        // With nothing written yet, `Load` returns a fresh record whose number is 0.
        Assert.Equal(0, Saves.Load<Note>().number);

        Saves.StopSave = false;
        game.Wait(5);
        Assert.Equal(2, Saves.Load<Note>().number);
    }

    [Fact]
    public void Leaving_writes_what_is_pending_even_while_the_writer_is_held()
    {
        Saves.StopSave = true;
        Saves.Save(new Note { number = 1 });
        // `StopSave` remains true throughout, so going away and restarting must each write in
        // spite of it.
        game.Away(TimeSpan.FromSeconds(1));
        Assert.Equal(1, Saves.Load<Note>().number);

        Saves.Save(new Note { number = 2 });
        game.Restart();
        Assert.Equal(2, Saves.Load<Note>().number);
    }

    [Fact]
    public void Time_spent_playing_is_no_absence()
    {
        game.Wait(30);

        game.Restart(TimeSpan.FromHours(1));

        // Had the 30 seconds of play counted, the result would be near 3630. The three spare
        // seconds allow for the restart itself.
        Assert.InRange(QelGameCenter.Ins.qelGameData!.curOfflineTime, 3600, 3603);
    }

    [Fact]
    public void The_absence_before_a_start_outlives_later_ones_until_it_is_taken()
    {
        var announced = new List<long>();
        QelEventSystem.Ins.AddListener<long, bool>(Q_CalcOfflineTime, (absence, _) => announced.Add(absence));
        var clock = new QelGameSaveData { offlineTime = Clock.UnixSeconds - 30 };

        clock.CalcStartUpAbsence();
        game.Calendar.Advance(TimeSpan.FromSeconds(2));
        // Each calculation moves the stored time up to now, so this one announces 2 and not 32,
        // and the next 0. The 30 from the start is kept apart until it is taken.
        clock.CalcOfflineTime();
        Assert.Equal(30, clock.TakeStartUpAbsence());

        clock.CalcOfflineTime();
        Assert.Equal(0, clock.PopOfflineTime());
        Assert.Equal([30, 2, 0], announced);
    }

    private sealed class Note : QSaveData
    {
        public int number;
    }
}
