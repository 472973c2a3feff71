namespace Harnow.Tests;

/// <summary>
/// Playing the puzzle through the pointer. Boards are written row by row from the top, with '#' for a block and '/'
/// between rows; what is left out is empty.
/// </summary>
public static class Playing
{
    public const int Side = 8;

    // Indexes of piece templates.
    public const int Used = -1, Dot = 0, Bar2Across = 1, Bar2Down = 2, Bar5Across = 7, Square2 = 9, Square3 = 10;

    /// <summary>A board without a full line on which nothing but a dot fits.</summary>
    public const string Chequered = "#.#.#.#./.#.#.#.#/#.#.#.#./.#.#.#.#/#.#.#.#./.#.#.#.#/#.#.#.#./.#.#.#.#";

    /// <summary>The board as it is now, in the form that <see cref="Whole"/> gives.</summary>
    public static string BoardNow => string.Join(
        '/', Grid.instance.rows.Select(row => string.Concat(row.gridPieces.Select(cell => cell.isFilled ? '#' : '.'))));

    /// <summary>A board with all its rows and columns written out.</summary>
    public static string Whole(string board) => string.Join(
        '/',
        Enumerable.Range(0, Side).Select(row => (board.Split('/').ElementAtOrDefault(row) ?? "").PadRight(Side, '.')));

    public static Deririr? PieceIn(int slot) =>
        DeririrSpawner.instance.SpawnedDeririrs.ElementAtOrDefault(slot).OrNull();

    public static Vector3 SlotCenter(int slot) => DeririrSpawner.instance.deririrSpawnPoints[slot].Transform.Position;

    public static Vector3 CellCenter(int row, int column) =>
        Grid.instance.rows[row].gridPieces[column].Transform.Position;

    /// <summary>No ad is ever filled, so none interrupts the game.</summary>
    public static Device WithoutAds(this Device device) => device.With("sandbox.json", """{"adFill": false}""");

    extension(App app)
    {
        /// <summary>Waits until the game scene shows the menu or a resumed game. No tutorial will open.</summary>
        public void WaitForGameScene()
        {
            PreferenceStore.SetInt("TUTORIALCOMPLETED", 1);
            app.WaitUntil(() => HarnowGameManager.instance.Exists());
            app.Step(2);
        }

        /// <summary>Starts a new game from the menu, past the tutorial, and waits for its pieces.</summary>
        public void StartGame()
        {
            app.WaitForGameScene();
            HarnowGameManager.instance.StartGame(false, false);
            app.WaitForPieces();
        }

        /// <summary>Stores a saved game and has it resumed: by the launch, or else by a reload of the scene.</summary>
        public void ResumeGame(string board, int[] pieces, int score = 0)
        {
            PreferenceStore.SetInt("LOAD_GAME_STATE", 1);
            PreferenceStore.SetString(
                "LAST_GRID_STATE", string.Join(',', Whole(board).Replace("/", "").Select(mark => mark == '#' ? 1 : 0)));
            PreferenceStore.SetString("SPAWNED_DERIRIRS_STATE", string.Join(',', pieces));
            PreferenceStore.SetInt("LAST_SCORE", score);
            if (HarnowGameManager.instance.Exists()) app.ReloadScene();
            else app.WaitForGameScene();
        }

        public void ReloadScene()
        {
            Scenes.Reload();
            app.Step();
            app.WaitForGameScene();
        }

        /// <summary>Waits until no set is on its way and every piece rests in its slot.</summary>
        public void WaitForPieces() => app.WaitUntil(
            () => DeririrSpawner.instance is { IsSpawningNow: false, SpawnedDeririrs.Count: > 0 } spawner
                && spawner.SpawnedDeririrs.All(piece =>
                    !piece.Exists() || piece.Transform.Position == piece.originalSpawnPos),
            what: "the pieces rest in their slots");

        /// <summary>Picks up a slot's piece and holds it with the top left of its outline on a cell.</summary>
        /// <returns>Where the pointer is.</returns>
        public Vector3 HoldPiece(int slot, int row, int column)
        {
            var piece = PieceIn(slot)!;
            var pointer = SlotCenter(slot);
            app.Point(pointer, isDown: true);
            for (var frame = 0; frame < 12; frame++) app.Point(pointer += Vector3.UnitY * 0.02f, isDown: true);

            var (min, max) = Deririr.GetMinAndMaxPoints(piece.deririrPieces.Select(cell => cell.SceneObject));
            pointer += CellCenter(row, column) - new Vector3(min.X, max.Y, 0);
            app.Point(pointer, isDown: true);
            app.Step();
            return pointer;
        }

        /// <summary>Drags a slot's piece there and lets it go.</summary>
        public void DropPiece(int slot, int row, int column) =>
            app.Point(app.HoldPiece(slot, row, column), isDown: false);

        /// <summary>Drags the piece of the tutorial's step from where its hand starts to where it ends.</summary>
        public void FollowHand()
        {
            var (start, end, _, _) = TutorialManager.Instance!.currentShownTutorialStep;
            app.Point(new Vector3(start, 0), isDown: true);
            for (var frame = 1; frame <= 20; frame++)
                app.Point(new Vector3(Vector2.Lerp(start, end, frame / 20f), 0), isDown: true);
            app.Point(new Vector3(end, 0), isDown: false);
        }

        /// <summary>
        /// Waits for the tutorial and plays every step of the one shown, which brings up Skip and Next.
        /// </summary>
        public void FinishLesson()
        {
            app.WaitUntil(() => TutorialManager.IsShowing);
            foreach (var _ in TutorialManager.Instance!.currentShownTutorial.tutorialSteps) app.FollowHand();
        }

        /// <summary>Resumes a game with one move left and makes it, which starts the game over.</summary>
        public void LoseGame(int score = 0)
        {
            app.ResumeGame(Chequered, [Dot, Square2, Used], score);
            app.DropPiece(0, 0, 1);
            Assert.True(HarnowGameManager.instance.IsGameOver);
        }
    }
}
