/*
 * Holds the SQLite layout as one script that can be run again on a file that already has the
 * tables. Ownership runs down from parents: deleting a parent takes its children, friendships,
 * requests, answers, tracking and feedback by cascade, and its contact by trigger. Deleting a
 * child, directly or through its parent, takes its schedule, sessions, tooth rows, letters and
 * letter replies. The cascades act only on a connection that enforces foreign keys, which the
 * script does not switch on itself. Times are TEXT, so a range or an ORDER BY is right only while
 * their written form sorts as text.
 */
namespace Tiklo.Service.Storage;

/// <summary>
/// The tables. Ids are never used twice, because phones keep data under them. <c>announced</c> is 0 until the app has
/// been told of a row, through the relay or in a reply.
/// </summary>
static class Schema
{
    /// <summary>
    /// IF NOT EXISTS leaves an existing table as it is, so a column changed here reaches new files
    /// only. user_version is written at each run, so code that wants the earlier number must read
    /// it first. AUTOINCREMENT keeps the highest id from being given out again after its row is
    /// deleted; a plain INTEGER PRIMARY KEY would not. friends needs its second index because the
    /// one behind UNIQUE is led by parent_id and cannot find rows by friend_id, which a cascade
    /// must do. The key of sessions refuses a repeated record, while tooth_rows has no unique key
    /// and takes repeats.
    /// </summary>
    public const string Script = """
        PRAGMA user_version = 1;

        CREATE TABLE IF NOT EXISTS parents (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account TEXT NOT NULL UNIQUE,
            password_hash TEXT NOT NULL,
            name TEXT NOT NULL DEFAULT '',
            status INTEGER NOT NULL,
            head_index INTEGER NOT NULL,
            flowers INTEGER NOT NULL,
            contact_id TEXT NOT NULL UNIQUE);

        -- No foreign key: sign-up posts the contact together with its parent, and either may come first.
        CREATE TABLE IF NOT EXISTS contacts (id TEXT PRIMARY KEY, phone TEXT NOT NULL, email TEXT NOT NULL);
        CREATE TRIGGER IF NOT EXISTS delete_contact AFTER DELETE ON parents
            BEGIN DELETE FROM contacts WHERE id = old.contact_id; END;

        CREATE TABLE IF NOT EXISTS children (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            parent_id INTEGER NOT NULL REFERENCES parents ON DELETE CASCADE,
            name TEXT NOT NULL,
            type INTEGER NOT NULL,
            gender TEXT NOT NULL,
            birthday TEXT NOT NULL,
            hand INTEGER NOT NULL,
            head_index INTEGER NOT NULL,
            flowers INTEGER NOT NULL,
            total_points INTEGER NOT NULL,
            count_sbb INTEGER NOT NULL,
            count_xyx INTEGER NOT NULL,
            count_all INTEGER NOT NULL,
            gold INTEGER NOT NULL,
            silver_medals INTEGER NOT NULL,
            gold_medals INTEGER NOT NULL,
            diamonds INTEGER NOT NULL,
            shop_gold INTEGER NOT NULL DEFAULT 0,
            owned_brushes TEXT NOT NULL DEFAULT '',
            owned_heroes TEXT NOT NULL DEFAULT '',
            created_at TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS children_by_parent ON children (parent_id);

        CREATE TABLE IF NOT EXISTS schedules (
            child_id INTEGER NOT NULL REFERENCES children ON DELETE CASCADE,
            surface TEXT NOT NULL,
            seconds INTEGER NOT NULL,
            PRIMARY KEY (child_id, surface)) WITHOUT ROWID;

        CREATE TABLE IF NOT EXISTS sessions (
            child_id INTEGER NOT NULL REFERENCES children ON DELETE CASCADE,
            started_at TEXT NOT NULL,
            session_id TEXT NOT NULL,
            interval INTEGER NOT NULL,
            duration INTEGER NOT NULL,
            points INTEGER NOT NULL,
            game TEXT NOT NULL,
            PRIMARY KEY (child_id, started_at, session_id)) WITHOUT ROWID;

        -- Not tied to sessions: the rows come first, and a game that is left early sends no session record.
        CREATE TABLE IF NOT EXISTS tooth_rows (
            child_id INTEGER NOT NULL REFERENCES children ON DELETE CASCADE,
            day TEXT NOT NULL,
            session_id TEXT NOT NULL,
            surface TEXT NOT NULL,
            duration INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS tooth_rows_by_session ON tooth_rows (child_id, day, session_id);

        -- A friendship is two rows, one for each parent.
        CREATE TABLE IF NOT EXISTS friends (
            parent_id INTEGER NOT NULL REFERENCES parents ON DELETE CASCADE,
            friend_id INTEGER NOT NULL REFERENCES parents ON DELETE CASCADE,
            UNIQUE (parent_id, friend_id));
        CREATE INDEX IF NOT EXISTS friends_by_friend ON friends (friend_id);

        CREATE TABLE IF NOT EXISTS friend_requests (
            parent_id INTEGER NOT NULL REFERENCES parents ON DELETE CASCADE,
            asker_id INTEGER NOT NULL REFERENCES parents ON DELETE CASCADE,
            announced INTEGER NOT NULL DEFAULT 0,
            UNIQUE (parent_id, asker_id));
        CREATE INDEX IF NOT EXISTS friend_requests_by_asker ON friend_requests (asker_id);

        -- An answer to a request waits here for the asker until the relay has sent it.
        CREATE TABLE IF NOT EXISTS friend_answers (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            parent_id INTEGER NOT NULL REFERENCES parents ON DELETE CASCADE,
            answerer_id INTEGER NOT NULL REFERENCES parents ON DELETE CASCADE,
            accepted INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS friend_answers_by_parent ON friend_answers (parent_id);
        CREATE INDEX IF NOT EXISTS friend_answers_by_answerer ON friend_answers (answerer_id);

        CREATE TABLE IF NOT EXISTS tracking (
            parent_id INTEGER NOT NULL REFERENCES parents ON DELETE CASCADE,
            dentist_id TEXT NOT NULL,
            state TEXT NOT NULL CHECK (state IN ('pending', 'accepted', 'declined')),
            dentist_name TEXT NOT NULL DEFAULT '',
            hospital TEXT NOT NULL DEFAULT '',
            phone TEXT NOT NULL DEFAULT '',
            email TEXT NOT NULL DEFAULT '',
            announced INTEGER NOT NULL DEFAULT 0,
            UNIQUE (parent_id, dentist_id));

        CREATE TABLE IF NOT EXISTS letters (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            child_id INTEGER NOT NULL REFERENCES children ON DELETE CASCADE,
            dentist_id TEXT NOT NULL,
            dentist_name TEXT NOT NULL,
            written_at TEXT NOT NULL,
            text TEXT NOT NULL,
            is_read INTEGER NOT NULL DEFAULT 0,
            announced INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS letters_by_child ON letters (child_id, announced);

        CREATE TABLE IF NOT EXISTS letter_replies (
            child_id INTEGER NOT NULL REFERENCES children ON DELETE CASCADE,
            dentist_id TEXT NOT NULL,
            dentist_name TEXT NOT NULL,
            written_at TEXT NOT NULL,
            text TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS letter_replies_by_child ON letter_replies (child_id);

        CREATE TABLE IF NOT EXISTS feedback (
            parent_id INTEGER NOT NULL REFERENCES parents ON DELETE CASCADE,
            written_at TEXT NOT NULL,
            text TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS feedback_by_parent ON feedback (parent_id);
        """;
}
