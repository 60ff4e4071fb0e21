namespace Dovoru.Tools;

/// <summary>Enters and plays battles.</summary>
public static class BattleDriving
{
    extension(GameDriver game)
    {
        public BattleTileGame TileBattle => (BattleTileGame)PlayManager.instance.mCurCtrl!;

        /// <summary>Sets the total, which chooses the board, and the tile battle's own score, which chooses the robot.</summary>
        public void SetBattleScore(int score, int mode = GamePlayMode.CLASSIC_BATTLE)
        {
            // News of a season that the save doesn't know would wipe the score.
            SeasonManager.instance.HttpGetSeasonData();
            game.WaitUntil(() => !SeasonManager.instance.IsDuringSettlement(), "the season");

            var records = game.Records.mBattleGame;
            records.AddScore(mode, score - records.GetGameData(mode).score);
            game.Records.mGameData.SetBattleTotalScore(score);
        }

        public void OpenBattlePage()
        {
            game.DismissDialogs();
            JumpManager.instance.JumpSystemByID(JumpSystem.BATTLE_PAGE);
            game.Wait(1);
            game.DismissDialogs();
        }

        /// <summary>Goes straight to a battle's countdown, without the search and the ticket. After a battle this is a rematch.</summary>
        public void EnterBattle(int mode = GamePlayMode.CLASSIC_BATTLE)
        {
            if (!PlayManager.instance.IsInGame())
            {
                game.DismissDialogs();
            }

            PlayManager.instance.SetGameMode(mode);
            BattleManager.instance.StartGame();
            PlayManager.instance.EnterGame();
        }

        public void WaitForBattle() => game.WaitUntil(
            () => PlayManager.instance.mCurCtrl?.Phase == BattlePhase.Running && !game.Shows(nameof(BattleStart)),
            "the battle's start", 15);

        public void Tap(BattleTileCollider tile) => game.ClickAt(Camera.WorldToScreen(tile.Node.WorldPosition));

        /// <summary>Plays the tile battle by clicks, without a mistake, until the condition holds or the battle is over.</summary>
        public void PlayBattle(Func<bool> until, float secondsPerTile = BattlePlayer.OrdinaryPace)
        {
            var battle = game.TileBattle;
            bool IsDone() => battle.Phase == BattlePhase.Over || until();
            while (!IsDone())
            {
                var due = Clock.Time + secondsPerTile;
                if (BattlePlayer.Choose(battle) is { } tile)
                {
                    game.Tap(tile);
                }

                while (!IsDone() && Clock.Time < due)
                {
                    game.Step();
                }
            }
        }
    }
}
