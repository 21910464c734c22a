/*
 * Fixes the edge cases of the functional types: Option, Either, Future, Subject and subscriptions
 * to async sequences. The first two are plain values and need no game. Futures and sequences get a
 * Playthrough, because awaiting them depends on frames being stepped. The tests with subscribers
 * collect what was heard in a list, so its order and length show who was told, and how often.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Tools;

namespace Lumo.Game.Tests.Foundation;

public class FunctionalTests
{
    [Fact]
    public void An_option_holding_null_is_not_an_empty_one()
    {
        var full = Option.Some<string?>(null);
        Assert.NotEqual(Option.None<string?>(), full);
        // The | operator takes the first option that holds something, and a held null counts. The
        // result is therefore null, not "later", and GetOrElse does not fall back to "else".
        Assert.Null((Option.None<string?>() | full | Option.Some<string?>("later")).GetOrElse("else"));
        Assert.Equal("Some()", full.ToString());
        Assert.Equal("gone", Assert.Throws<Exception>(() => Option.None<int>().GetOrThrow("gone")).Message);
    }

    [Fact]
    public void The_two_sides_of_an_either_stay_apart_even_when_they_are_of_one_type()
    {
        // A string converts implicitly to the left side. After mapping, both sides are int, so
        // equality has to compare the side as well as the value 7.
        Either<string, int> failed = "7";
        var mapped = failed.MapLeft(int.Parse);
        Assert.Equal("Left(7)", mapped.ToString());
        Assert.NotEqual(new Either<int, int>(right: 7), mapped);
        // A default Either is a right holding default(int), so the left mapping, which would
        // throw, is never run.
        Assert.Equal("Right(0)", default(Either<string, int>).MapLeft<int>(_ => throw new Exception()).ToString());
    }

    [Fact]
    public void A_future_tells_each_subscriber_once_and_keeps_its_first_value()
    {
        using var play = Playthrough.Empty();
        List<string> heard = [];
        var future = Future.Create<int>(out var promise);
        // Disposed before the value arrives, so "gone" must never be heard.
        future.Subscribe(value => heard.Add($"gone {value}")).Dispose();
        future.Map(value => value * 2).Subscribe(value => heard.Add($"doubled {value}"));
        var awaited = future.ToAwaitable();

        promise.Complete(1);
        // TryComplete on a completed future is ignored quietly, whereas Complete logs an error, as
        // the end of the test shows. Either way the first value, 1, stays.
        promise.TryComplete(2);
        // The future is already complete, so this subscriber is called with the kept value.
        future.Subscribe(value => heard.Add($"late {value}"));
        play.Step(1);

        Assert.Equal(["doubled 2", "late 1"], heard);
        Assert.True(awaited.IsCompletedSuccessfully);
        // The expected error has to be announced before the call that logs it.
        play.ExpectError("Trying to complete Future with 3, when it is already completed with 1.");
        promise.Complete(3);
    }

    [Fact]
    public void A_subscriber_may_leave_during_a_push()
    {
        List<int> heard = [];
        var subject = new Subject<int>();
        // Declared ahead of the subscription because the lambda refers to it; it is assigned by
        // the time the first push runs the lambda.
        IDisposable? first = null;
        first = subject.Subscribe(_ => first!.Dispose());
        subject.Subscribe(heard.Add);
        // The first subscriber removes itself while the subject is going through its subscribers.
        // The second must still get this 1, not be skipped.
        subject.Push(1);
        subject.Push(2);
        Assert.Equal([1, 2], heard);
    }

    [Fact]
    public void A_subscription_to_a_sequence_ends_when_its_action_cancels()
    {
        using var play = Playthrough.Empty();
        List<int> heard = [];
        Count()
            .SubscribeWithCancellation(
                (item, cancellation) =>
                {
                    heard.Add(item);
                    if (item == 2)
                        cancellation.Cancel();
                }
            );
        // Five frames would allow more than three items, so a list that ends at 2 proves the
        // cancellation. The 2 itself is there because it is added before Cancel.
        play.Step(5);
        Assert.Equal([0, 1, 2], heard);

        static async IAsyncEnumerable<int> Count()
        {
            // The loop has no end of its own; only cancelling stops it.
            for (var i = 0; ; i++)
            {
                await Tasks.NextFrame();
                yield return i;
            }
        }
    }
}
