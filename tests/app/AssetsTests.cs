/*
 * Checks how AssetsManager hands out pooled instances, plain instances and loaded assets, and what
 * a revoke does to each. A test makes a contract, requests through it, and gives instances back
 * with Release or by switching them off. Requests are tasks whose results are taken through the
 * frame's Finish, and Step advances the game before a destruction is read from Exists. Token
 * records its injection and can run a callback in its enable step, which lets a test act in the
 * middle of a reuse.
 */
using Whistlestop.App.Assets;
using Whistlestop.App.UI;
using Whistlestop.Platform.Audio;
using Whistlestop.Platform.Injection;

namespace Whistlestop.Tests.App;

public sealed class AssetsTests : IDisposable
{
    private static readonly Template<Token> TokenTemplate = new("Token", root => root.Add(new Token()));
    private static readonly Template<SceneObject> Stone = new("Stone", root => root);
    private static readonly AudioClip Bell = new("Bell", 1, () => []);

    /// <summary>
    /// Built anew for each test case, as xUnit makes a new instance of the class each time; the
    /// static templates and clip are shared.
    /// </summary>
    private readonly Frame _game = new Frame { Assets = { TokenTemplate, Stone, Bell } }.Start();

    private AssetsManager Assets => _game.Get<AssetsManager>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Instances_come_back_first_in_first_out_and_each_only_once(bool catalogued)
    {
        var contract = TokenContract(catalogued);
        var (first, second) = (Get(contract), Get(contract));
        Assert.True(first.WasInjected);
        // Second goes back before first, and twice. The pool must then hold second, first, and not
        // second, second, first.
        second.Release();
        second.Release();
        first.SetActive(false);
        Assert.False(second.IsLive);

        var shelf = _game.Spawn(root => root.Transform);
        // A new contract for the same template draws on the same pool.
        Assert.Same(second, _game.Finish(Assets.GetAsset<Token>(TokenContract(catalogued), shelf)));
        Assert.Equal((shelf, true), (second.Transform.Parent, second.IsLive));
        Assert.Same(first, Get(contract));
        // Still two, since reuse makes nothing new. The request below finds the pool empty and
        // gets a third.
        Assert.Equal(2, contract.InstanceCount);
        Assert.DoesNotContain(Get(contract), new[] { first, second });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_revoke_destroys_idle_instances_now_and_the_others_as_they_come_back(bool catalogued)
    {
        var contract = TokenContract(catalogued);
        Token[] tokens = [Get(contract), Get(contract), Get(contract)];
        tokens[0].Release();

        // One token is idle and two are out: tokens[0] goes now and tokens[1] on its release,
        // which leaves a count of 3 - 2 = 1.
        Assets.RevokeAsset(contract);
        tokens[1].Release();
        _game.Step();
        Assert.Equal([false, false, true], tokens.Select(token => token.Exists()));
        Assert.Equal(1, contract.InstanceCount);

        tokens[2].Release();
        _game.Step();
        // Requested after the revoke, this one is pooled as usual, so its release must keep it for
        // the next request.
        var afterwards = Get(contract);
        afterwards.Release();
        _game.Step();
        Assert.False(tokens[2].Exists());
        Assert.Same(afterwards, Get(contract));
    }

    [Fact]
    public void A_reused_instance_has_left_the_pool_by_its_enable_step()
    {
        var contract = Contract.ToClone(TokenTemplate);
        var token = Get(contract);
        token.Release();

        Task<Token?>? request = null;
        // Runs inside the reuse of token, so the nested request must find the pool already without
        // it.
        token.WhenEnabled = () => request = Assets.GetAsset<Token>(contract);
        Assert.Same(token, Get(contract));
        Assert.NotSame(token, _game.Finish(request!));

        // One that hands itself back at once is its caller's all the same, and the pool must not hand it out again.
        token.Release();
        token.WhenEnabled = () => token.SetActive(false);
        Assert.Same(token, Get(contract));
        token.WhenEnabled = null;
        Assert.NotSame(token, Get(contract));

        // Switching itself off did not pool it, so this release has to, though the token is
        // already inactive.
        token.Release();
        Assert.Same(token, Get(contract));
        // The token, the one from the nested request, and the one made while the token was out.
        // Those last two were not given back.
        Assert.Equal(3, contract.ObjectsCount);
    }

    [Fact]
    public void The_pool_skips_instances_that_went_with_their_scene()
    {
        var contract = Contract.ToClone(TokenTemplate);
        var lost = Get(contract);
        _game.Engine.Scenes.Unload(lost.SceneObject.Scene);

        var request = Assets.GetAsset<Token>(contract);
        // Read before Finish, so the request must have completed within the call itself.
        Assert.True(request.IsCompleted);
        Assert.True(_game.Finish(request).Exists());
        Assert.Equal(1, contract.ObjectsCount);
    }

    [Fact]
    public void Revoking_unpooled_instances_destroys_them_and_reports_those_already_gone()
    {
        var contract = Contract.ToInstantiate<SceneObject>(Stone);
        var kept = _game.Finish(Assets.GetAsset<SceneObject>(contract));
        // Destroyed without the contract's knowledge. The step lets that take effect before the
        // revoke, which then reports one error for it.
        _game.Finish(Assets.GetAsset<SceneObject>(contract))!.Destroy();
        _game.Step();

        Assets.RevokeAsset(contract);
        _game.Step();
        Assert.False(kept.Exists());
        Assert.Equal(["Asset is Null. Memory leak."], _game.TakeErrors());
        Assert.Equal(0, contract.ReferencesCount);
    }

    [Fact]
    public void A_shared_load_is_released_only_by_the_contract_that_started_it()
    {
        var (starter, joiner) = (Contract.ToLoad(Bell), Contract.ToLoad(Bell));
        var loads = Task.WhenAll(Assets.GetAsset<AudioClip>(starter), Assets.GetAsset<AudioClip>(joiner));
        Assert.Equal([Bell, Bell], _game.Finish(loads).AsEnumerable());
        // The second request joined the first one's load, so nothing is held under the joiner's
        // own reference.
        Assert.False(_game.Engine.Catalogue.HoldsLoad(joiner.AssetReference));

        // Clears the joiner's asset but must leave the load that the starter still holds.
        Assets.RevokeAsset(joiner);
        Assert.Null(joiner.AssetObject);
        Assert.True(_game.Engine.Catalogue.HoldsLoad(starter.AssetReference));

        Assets.RevokeAsset(starter);
        Assert.False(_game.Engine.Catalogue.HoldsLoad(starter.AssetReference));
    }

    [Fact]
    public void What_cannot_be_provided_ends_the_request()
    {
        Assert.Null(_game.Finish(Assets.GetAsset<Token>(new ForeignContract())));
        Assert.Null(_game.Finish(Assets.GetAsset<AudioClip>(Contract.ToLoad(new AudioClip("Unlisted", 1, () => [])))));

        var unlisted = Contract.ToInstantiate<SceneObject>(new Template<SceneObject>("Unlisted", root => root));
        Assert.Throws<InvalidOperationException>(() => _game.Finish(Assets.GetAsset<SceneObject>(unlisted)));
        // Exactly two errors, in this order, for the three requests above.
        Assert.Collection(
            _game.TakeErrors(),
            error => Assert.Contains("KeyNotFoundException", error),
            error => Assert.Contains("no Template", error));
        // Stone is a template of SceneObject, so the mismatch shows when the contract is made,
        // before any request.
        Assert.Throws<ArgumentException>(() => Contract.ToInstantiate<Token>(Stone));
    }

    /// <summary>
    /// Each call makes a new contract over the same template, which separates what a contract
    /// counts from what the pool shares.
    /// </summary>
    private static IInstantiateContract TokenContract(bool catalogued) =>
        catalogued ? Contract.ToInstantiate<Token>(TokenTemplate) : Contract.ToClone(TokenTemplate);

    private Token Get(IAssetsContract contract) => _game.Finish(Assets.GetAsset<Token>(contract))!;

    private sealed class ForeignContract : IAssetsContract;

    private sealed class Token : UiElement
    {
        public bool WasInjected { get; private set; }

        /// <summary>
        /// Called from within Enabled, while the request that switches the token on is still under
        /// way.
        /// </summary>
        public Action? WhenEnabled { get; set; }

        [Inject]
        public void Construct() => WasInjected = true;

        protected override void Enabled() => WhenEnabled?.Invoke();
    }
}
