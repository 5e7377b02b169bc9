namespace Anvilmarch.Tests;

public sealed class NavAgentTests : WorldTest
{
    private Navigation Ground => World.Service<Navigation>();

    [Fact]
    public void A_new_destination_never_reads_as_reached_and_the_arrival_turn_sticks()
    {
        Area(Vector3.Zero, 20, 20);
        var agent = Agent(new(-3, 0, 0));

        agent.Destination = new(3, 0, 0);
        Assert.Equal(6, agent.RemainingDistance, 0.01f);
        Play(2);
        Assert.InRange(agent.RemainingDistance, 0, 0.05f);
        Assert.Equal(90, agent.Object.EulerAngles.Y, 1f);

        agent.Object.EulerAngles = new(0, 10, 0);
        Play(1);
        Assert.Equal(10, agent.Object.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void A_path_goes_round_obstacles_and_keeps_to_an_L_shaped_ground()
    {
        Area(new(0, 0, 0), 20, 4);
        Area(new(8, 0, 10), 4, 16);
        Obstacle(new(0, 0, 1), 2, 4);
        var agent = Agent(new(-8, 0, 1));

        agent.Destination = new(8, 0, 16);
        for (var i = 0; i < 600; i++)
        {
            Step();
            Assert.True(Ground.IsWalkable(agent.Object.Position), $"Left the ground at {agent.Object.Position}.");
        }

        Assert.InRange(Vector3.Distance(agent.Object.Position, agent.Destination), 0, 0.05f);
    }

    [Fact]
    public void A_destination_inside_a_building_is_reached_at_its_wall()
    {
        Area(Vector3.Zero, 20, 20);
        Obstacle(Vector3.Zero, 4, 4);
        var agent = Agent(new(-8, 0, 0));

        agent.Destination = new(1.5f, 0, 0);
        Play(5);

        Assert.InRange(agent.RemainingDistance, 0, 0.05f);
        Assert.InRange(agent.Object.Position.X, 2, 2.2f);
    }

    [Fact]
    public void Fighters_spread_out_but_workers_share_their_mark()
    {
        Area(Vector3.Zero, 40, 40);
        NavAgent[] workers = [Agent(new(-3, 0, 5)), Agent(new(3, 0, 5))];
        NavAgent[] fighters = [Agent(new(0, 0, -9), stopWithin: 1), Agent(new(0, 0, -9), stopWithin: 1)];

        Array.ForEach(workers, worker => worker.Destination = new(0, 0, 5));
        Array.ForEach(fighters, fighter => fighter.Destination = new(0, 0, -5));
        Play(3);

        Assert.All(workers, worker => Assert.InRange(worker.RemainingDistance, 0, 0.05f));
        Assert.InRange(Vector3.Distance(fighters[0].Object.Position, fighters[1].Object.Position), 0.5f, 1.5f);
    }

    [Fact]
    public void A_disabled_agent_can_be_warped_and_sets_off_from_there_when_enabled()
    {
        var agent = Agent(Vector3.Zero);
        agent.Enabled = false;

        agent.Warp(new(5, 0, 0));
        agent.Destination = new(5, 0, 2);
        Play(1);
        Assert.True(agent.PathPending);
        Assert.Equal(new Vector3(5, 0, 0), agent.Object.Position);

        agent.Enabled = true;
        Assert.Equal(2, agent.RemainingDistance, 0.01f);
    }

    [Fact]
    public void A_knock_back_dies_away_and_cannot_throw_a_walker_off_the_ground()
    {
        Area(Vector3.Zero, 2, 2);
        var body = Agent(Vector3.Zero).Object.Add(new PhysicsBody { Drag = 5, FreezeHeight = true });

        body.AddVelocity(new(12, 3, 0));
        Play(2);

        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.InRange(body.Object.Position.X, 0.8f, 1);
        Assert.Equal(0, body.Object.Position.Y);
    }

    private static NavAgent Agent(Vector3 at, float stopWithin = 0.05f) =>
        new SceneObject("Walker") { Position = at }.Add(new NavAgent { StoppingDistance = stopWithin });

    private static void Area(Vector3 at, float width, float depth) =>
        new SceneObject("Ground") { Position = at }.Add(new WalkArea { Size = new(width, depth) });

    private static void Obstacle(Vector3 at, float width, float depth) =>
        new SceneObject("Building") { Position = at }.Add(new WalkObstacle { Size = new(width, depth) });
}
