# Shared by ./play, ./dev and ./test, which set $root first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The C library would keep a heap for every thread that ever rasterised.
export MALLOC_ARENA_MAX=2

command -v dotnet >/dev/null || {
  echo "Vantorel needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
  exit 127
}

# make_if_stale build|publish PROJECT FOLDER...: does that to src/PROJECT when anything in the folders has changed since.
make_if_stale() (
  verb=$1 project=$2
  shift 2
  cd "$root"
  stamp=artifacts/$project.$verb
  if [ -f "$stamp" ] && [ -f "artifacts/${verb/build/bin}/$project/release/$project.dll" ] &&
    [ -z "$(find "$@" Directory.*.props -newer "$stamp" -print -quit)" ]; then
    exit 0
  fi
  echo "Building $project..." >&2
  mkdir -p artifacts
  started=$(mktemp artifacts/started.XXXXXX)
  trap 'rm -f "$started"' EXIT
  log=$(dotnet "$verb" -c Release -v q "src/$project" 2>&1) || {
    echo "$log" >&2
    exit 1
  }
  mv "$started" "$stamp"
)

# The game as it ships: precompiled, beside its bundles.
publish_game() {
  make_if_stale publish Vantorel.Desktop src content
}

# A screen for windows that nobody watches.
virtual_display=(xvfb-run --auto-servernum --server-args '-screen 0 1920x1080x24')
