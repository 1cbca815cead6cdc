/*
 * Turns a network error code into the title and message of its dialog. PairOf maps the code to a
 * pair number, and Pair reads the two neighbouring strings at that number from one flat table. A
 * code without a pair of its own gets the text for an unexpected error, so the lookup stays inside
 * the table for any integer. The maintenance and admission getters instead return fields that
 * ReadReply fills when a reply carries those codes, and these are empty before that.
 */
namespace Vellica.Game.Core.Errors;

public sealed partial class SysErrorCtrl
{
    // Codes up to 35 are their own index in the table. These are the indexes of codes 99, 9999 and 98.
    private const int UNEXPECTED_ERR = 35;
    private const int CONNECT_ERROR = 36;
    /// <summary>
    /// Also the highest pair number, and so the upper bound in PairOf: 2 * 37 + 1 = 75 is the last
    /// index of the table's 76 strings. A pair added after it stays out of reach of that range
    /// check.
    /// </summary>
    private const int ADMISSION_ERROR = 37;

    private const string ServerError = "サーバ通信エラー";

    // Pair p is the title at 2p and the message at 2p + 1.
    private static readonly string[] ErrorMessageTbl =
    [
        /*  0 */ "", "",
        /*  1 */ "", "",
        /*  2 */ "メンテナンス", "メンテナンス中となっております。",
        /*  3 */ "データエラー", "更新データを確認しました。\n最新版のデータへの更新を行うダウンロードをするため、タイトルへ戻ります。",
        /*  4 */ "アップデート", "アプリの最新バージョンが必要です。\nストアより最新版へのアプリ更新をお願いいたします。\nタイトルへ戻ります。",
        /*  5 */ ServerError, "データの取得に失敗しました、タイトルへ戻ります。\n\n繰り返し表示される場合は、アプリTOPのメニューから「お問い合わせ」にてご連絡ください。",
        /*  6 */ ServerError, "長時間操作されなかったため、時間切れとなりました。\nタイトルへ戻ります。",
        /*  7 */ ServerError, "ログインに失敗しました、タイトルへ戻ります。\n\n繰り返し発生する場合は、混雑が考えられるためお時間を空けてから再ログインをお試しください。。",
        /*  8 */ ServerError, "データの送信に失敗しました、タイトルへ戻ります。\n\n繰り返し表示される場合は、アプリTOPの左下にあります、メニューから「お問合せ」よりご連絡ください。",
        /*  9 */ ServerError, "データの取得に失敗しました、タイトルへ戻ります。\n\n繰り返し表示される場合は、アプリTOPの左下にあります、メニューから「お問合せ」よりご連絡ください。",
        /* 10 */ ServerError, "ユーザーデータの取得に失敗しました、タイトルへ戻ります。\n\n繰り返し表示される場合は、アプリTOPの左下にあります、メニューから「お問合せ」よりご連絡ください。",
        /* 11 */ ServerError, "データの整合性エラー、タイトルへ戻ります。\n\n繰り返し表示される場合は、アプリTOPの左下にありますメニューから「キャッシュクリア」をお試しください。\nそれでも解決されない場合は「お問合せ」よりご連絡ください。",
        /* 12 */ ServerError, "データ更新が正常に行われませんでした。\nタイトルへ戻ります。\n\n繰り返し表示される場合は、アプリTOPの左下にあります、メニューから「お問合せ」よりご連絡ください。",
        /* 13 */ ServerError, "データの重複が確認されました。\nタイトルへ戻ります。\n\n繰り返し表示される場合は、アプリTOPの左下にあります、メニューから「お問合せ」よりご連絡ください。",
        /* 14 */ ServerError, "既にデータが存在しています。\nタイトルへ戻ります。\n\n繰り返し表示される場合は、アプリTOPのメニューから「お問合せ」よりご連絡ください。",
        /* 15 */ ServerError, "使用できない文字が含まれています。",
        /* 16 */ ServerError, "アイテムがたりません。\n所持数を確認してください。",
        /* 17 */ ServerError, "設定された購入制限のため\nこれ以上、購入できません。",
        /* 18 */ ServerError, "トモダチリストがいっぱいです。\nトモダチ依頼や申請中のリストがいっぱいの可能性があります。\nリストの削除等をしてください。",
        /* 19 */ ServerError, "トモダチ申請を送った相手のトモダチリストがいっぱいです。\nそのためトモダチ申請を行う事ができませんでした。\nトモダチリストに空きができるまでお待ちください。",
        /* 20 */ ServerError, "トモダチが見つかりませんでした。\nトモダチコードの入力が誤っている可能性がありますのでご確認ください。\nトモダチコードは半角英数字になります。",
        /* 21 */ ServerError, "いいねに失敗しました。",
        /* 22 */ ServerError, "既にいいねを送っています。",
        /* 23 */ ServerError, "選択された写真がありません。",
        /* 24 */ ServerError, "プロミスがキャンセルされました。",
        /* 25 */ ServerError, "チャージできるものがありません。",
        /* 26 */ ServerError, "引き継ぎが完了したためログインできません。\n端末内のユーザーデータを削除して\nタイトルに戻ります。",
        /* 27 */ ServerError, "募集期限を過ぎました。",
        /* 28 */ ServerError, "募集人数に達しました。",
        /* 29 */ ServerError, "参加済みのプロミスです。",
        /* 30 */ ServerError, "プロミスの参加条件を満たしません。",
        /* 31 */ "メンテナンス", " この機能はただ今メンテナンス中となっております。\nプラザに戻ります。",
        /* 32 */ "購入エラー", " 対象パスポートは有効。\n期間違いの同じパスポートが有効期間中の為、購入できない。",
        /* 33 */ "購入エラー", " 対象パスポートは1回限り。\n　過去同パスポートが購入されており、再度購入しようとした。",
        /* 34 */ ServerError, "通信エラーが発生しました。",
        /* 35 */ ServerError, "予期せぬエラーが発生しました。\n時間をおいてアプリを再起動してください。",
        /* 36 */ ServerError, "サーバーに接続できません。\nご利用端末の接続状態をご確認ください。",
        /* 37 */ "入場制限中", "ただいま混雑のため、入場制限を行なっております。\n解除にはしばらく時間がかかりますため、\n少しお時間を空けてから入場をお試し下さい。",
    ];

    /// <summary>
    /// Hands out the flat table, so a pair number from the three getters below must be doubled
    /// before it is an index here: 36 stands for entries 72 and 73.
    /// </summary>
    public IReadOnlyList<string> GetErrorMessageTbl() => ErrorMessageTbl;

    public int GetUnExpectedError() => UNEXPECTED_ERR;

    public int GetConnectError() => CONNECT_ERROR;

    public int GetAdmissionError() => ADMISSION_ERROR;

    public string GetErrorTiltleString(NETWORK_ERROR_CODE code) => PairOf(code).Title;

    public string GetErrorMessageString(NETWORK_ERROR_CODE code) => PairOf(code).Message;

    /// <summary>
    /// The server's own notice if the reply's body gave one, otherwise the text of pair 2.
    /// </summary>
    public string GetErrorMaintenanceMessage() => ErrorToMaintenance;

    public string GetErrorAdmissionMessage() => ErrorToAdmission;

    /// <summary>The last code, as it is appended to a message.</summary>
    public string GetErrorCode() => CodeSuffix(ErrorCode);

    /// <summary>
    /// Takes the code as an argument because the error route appends the code that its dialog
    /// shows, while GetErrorCode appends the last one seen, which a later reply may have changed.
    /// </summary>
    private static string CodeSuffix(int code) => $"<BR>ERROR CODE: {code}";

    /// <summary>
    /// The two named codes are matched first, as they lie beyond the table. Code 16 passes the
    /// range check and gives pair 16, strings 32 and 33; 96 and -1 fail it and give pair 35.
    /// </summary>
    private static (string Title, string Message) PairOf(NETWORK_ERROR_CODE code) => Pair(code switch
    {
        NETWORK_ERROR_CODE.CONNECT_ERROR => CONNECT_ERROR,
        NETWORK_ERROR_CODE.ADMISSION_ERROR => ADMISSION_ERROR,
        _ => (int)code is >= 0 and <= ADMISSION_ERROR ? (int)code : UNEXPECTED_ERR,
    });

    /// <summary>
    /// Checks no range itself, so the pair must be from 0 to 37.
    /// </summary>
    private static (string Title, string Message) Pair(int pair) => (ErrorMessageTbl[2 * pair], ErrorMessageTbl[2 * pair + 1]);
}
